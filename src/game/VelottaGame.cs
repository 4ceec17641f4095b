using System.Reflection;
using Velotta.Game.Scenery;

namespace Velotta.Game;

/// <summary>One run of the game, with or without a window. The host steps <see cref="World"/> and disposes of this.</summary>
public sealed class VelottaGame : IDisposable
{
    public const string Title = "Velotta Table Tennis";

    /// <summary>The art that covers the window while the game starts, which a host may draw while it waits.</summary>
    public const string StartBackdrop = "backdrops/arena";

    private VelottaGame(World world) => World = world;

    public World World { get; }

    /// <summary>Builds the start scene. Throws when the data folder or the shipped content cannot be used.</summary>
    /// <param name="connect">Supplies the outside services, which may need the world's folders and main thread.</param>
    public static VelottaGame Start(WorldOptions options, Func<World, OutsideServices> connect)
    {
        var game = new VelottaGame(new World(options));
        try
        {
            OutsideServices.Current = connect(game.World);
            SceneCatalog.Register(game.World.Scenes);
            game.World.Scenes.Start(SceneCatalog.Start);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        World.Dispose();
        ClearStaticState();
    }

    /// <summary>
    /// Managers are reached through static fields and talk through static events. Clearing them all here, rather than
    /// trusting each to, is what lets the next game in this process start clean.
    /// </summary>
    private static void ClearStaticState()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var fields = typeof(VelottaGame)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly);
        foreach (var field in fields)
            field.SetValue(null, null);
    }
}
