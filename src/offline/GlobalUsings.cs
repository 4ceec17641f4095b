global using Velotta.Engine;
global using Velotta.Engine.Storage;
global using Velotta.Engine.Widgets;
global using Velotta.Game;
global using Velotta.Game.Common;
global using Velotta.Game.Services;
global using Routine = System.Collections.Generic.IEnumerator<Velotta.Engine.Wait>;
