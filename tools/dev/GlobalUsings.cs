global using System.CommandLine;
global using Velotta.Desktop.Windowing;
global using Velotta.Driver;
global using Velotta.Driver.Journeys;
global using Velotta.Engine;
