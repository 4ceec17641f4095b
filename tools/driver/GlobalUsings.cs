global using Velotta.Engine;
global using Velotta.Engine.Inputs;
global using Velotta.Engine.Widgets;
global using Velotta.Game;
global using Velotta.Game.Common;
global using Velotta.Game.Data;
global using Velotta.Game.Match;
global using Velotta.Game.Services;
