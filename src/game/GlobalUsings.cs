global using Velotta.Engine;
global using Velotta.Engine.Animation;
global using Velotta.Engine.Inputs;
global using Velotta.Engine.Physics;
global using Velotta.Engine.Storage;
global using Velotta.Game.Common;
global using Velotta.Game.Data;
global using MatchType = Velotta.Game.Common.MatchType;
global using Routine = System.Collections.Generic.IEnumerator<Velotta.Engine.Wait>;
