global using Velotta.Engine.Animation;
global using Velotta.Engine.Audio;
global using Velotta.Engine.Inputs;
global using Velotta.Engine.Physics;
global using Velotta.Engine.Rendering;
global using Velotta.Engine.Storage;
global using Velotta.Engine.Widgets;
global using Routine = System.Collections.Generic.IEnumerator<Velotta.Engine.Wait>;
