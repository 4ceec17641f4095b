global using Velotta.Engine;
global using Velotta.Engine.Inputs;
global using Velotta.Engine.Rendering;
global using Shader = Velotta.Engine.Rendering.Shader;
global using Texture = Velotta.Engine.Rendering.Texture;
