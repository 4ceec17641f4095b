/*
 * Gives each scene its build index and registers the method that builds it under that index.
 */
namespace Velotta.Game.Scenery;

/// <summary>The scenes by build index.</summary>
public static class SceneCatalog
{
    public const int Start = 0;
    public const int Menu = 1;

    private const int FirstRoom = 2;

    /// <summary>
    /// Rooms count from 0 and follow the menu, so room 2 has index 4.
    /// </summary>
    public static int Room(int room) => FirstRoom + room;

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(Start, StartScene.Build);
        scenes.Register(Menu, MenuScene.Build);
        scenes.Register(Room(0), DrawingRoom.Build);
        scenes.Register(Room(1), Stadium.Build);
        scenes.Register(Room(2), Arena.Build);
    }
}
