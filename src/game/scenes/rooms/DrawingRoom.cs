/*
 * Puts together a furnished room that looks alike from both ends of the table. Build gives the
 * static Scenery mesh to RoomScene and adds two particle fires, which must line up with the
 * fireplaces inside that mesh. AddScenery sets the ambient light, hangs one lamp over the centre
 * and lays floor and ceiling; AtBothEnds then runs the wall and seating builders twice, half a
 * turn apart. Within a wall builder the origin is at the foot of the wall and negative z leads
 * into the room.
 */
namespace Velotta.Game.Scenery;

/// <summary>A panelled room at dusk, by lamplight and firelight.</summary>
internal static class DrawingRoom
{
    private const float HalfWidth = 23;
    private const float HalfLength = 25;

    private static readonly Vector2 RugSize = new(19, 29);
    /// <summary>
    /// AddEndWall takes the fireplace's x from here too, so flames and hearth move together. The z
    /// is measured from the wall and puts the fire 0.9 in front of it.
    /// </summary>
    private static readonly Vector3 Fire = new(-14.2f, 0.9f, HalfLength - 0.9f);
    private static readonly Material Boards = Surfaces.Baked(WoodTextures.Boards, Surfaces.Backdrop);
    private static readonly Material Rug = Surfaces.Baked(Surfaces.Art("rug", 1024, 1024), Surfaces.Backdrop - 1);
    private static readonly Mesh Scenery = new(AddScenery);

    private static readonly Lighting Lighting = new()
    {
        KeyDirection = new(-0.25f, 0.85f, -0.45f),
        Key = new(0.46f, 0.41f, 0.32f),
        Sky = new(0.66f, 0.62f, 0.56f),
        Ground = new(0.62f, 0.52f, 0.45f),
        Sheen = new(1, 0.82f, 0.55f),
        Background = Color.Hex(0x1A0F0A),
    };

    public static SceneObject Build()
    {
        var room = RoomScene.Build("Drawing room", Scenery, Lighting, table: Color.Hex(0x1C7050));
        // The second fireplace comes from a half turn about the y axis, which negates x and z, so
        // its flames belong at (14.2, 0.9, -24.1).
        room.Children.Add([Flames(Fire), Flames(new Vector3(-Fire.X, Fire.Y, -Fire.Z))]);
        return room;
    }

    private static SceneObject Flames(Vector3 place) =>
        new("Flames")
        {
            LocalPosition = place,
            Components =
            {
                new ParticleEmitter(Surfaces.Glare(EffectTextures.Glow))
                {
                    // A flame drifts 1.9 upwards within its lifetime of 1. Its colours begin and
                    // end clear, so it neither pops up nor vanishes at once.
                    Rate = 22,
                    Lifetime = 1,
                    Volume = new Vector3(2, 0.3f, 0.3f),
                    Drift = new Vector3(0, 1.9f, 0),
                    Speed = 0.25f,
                    StartSize = 1.9f,
                    EndSize = 0.4f,
                    Colors = new Gradient(Color.Clear, Color.Hex(0xFFB640), Color.Hex(0xE8501A), Color.Clear),
                },
            },
        };

    private static void AddScenery(MeshBuilder mesh)
    {
        (mesh.Light.Sky, mesh.Light.Ground) = (new Color(0.42f, 0.38f, 0.42f), new Color(0.42f, 0.33f, 0.28f));
        mesh.Lamp(new Lamp(new(0, 17, 0), Color.Hex(0xFFE6C4), 2.3f, Reach: 27));
        TableModel.CastShadow(mesh);

        AddFloor(mesh);
        mesh.AtBothEnds(AddEndWall);
        mesh.AtBothEnds(AddSeating);
        mesh.AtBothEnds(AddSideWall, yaw: 90);
    }

    private static void AddFloor(MeshBuilder mesh)
    {
        var size = new Vector2(HalfWidth, HalfLength) * 2;
        mesh.Use(Boards);
        // The rectangle is larger than 1 so that the planks repeat, 5 times over the width of 46
        // and 3.5 times over the length of 50.
        mesh.InCells(1.25f, () => mesh.Floor(Vector3.Zero, size, Color.Hex(0xD09458), new Rect(0, 0, 5, 3.5f)));
        mesh.Use(Rug);
        mesh.InCells(1.1f, () => mesh.Floor(new(0, 0.04f, 0), RugSize, Color.White, Surfaces.Cell(0, 1, 1)));
        // The top of this block is at -2.05 + 2 = -0.05, a little below the floor, so the two do
        // not share a plane.
        mesh.Blocker(new(0, -2.05f, 0), new(size.X, 4, size.Y));
        mesh.Split();

        mesh.Use(Surfaces.Ground);
        // Half a turn about x makes a floor face downwards, which serves as the ceiling.
        using (mesh.At(new(0, Fittings.WallHeight, 0), new(180, 0, 0)))
            mesh.InCells(6, () => mesh.Floor(Vector3.Zero, size, Color.Hex(0xB8A68C)));
        mesh.Split();
    }

    private static void AddEndWall(MeshBuilder mesh)
    {
        // Lasts until the method returns, so the placements below nest inside it and count from
        // the wall, not from the room's centre.
        using var wall = mesh.Standing(0, HalfLength);
        mesh.Wall(2 * HalfWidth);
        mesh.Window(width: 11, view: new Vector2(0, 1));
        using (mesh.Standing(0, -1.6f))
        {
            mesh.Sideboard(doors: 4);
            mesh.Trophy(new(-4.3f, 3.9f, 0), 1, Furniture.Brass.Lighter(0.2f));
            mesh.Trophy(new(-2.9f, 3.9f, -0.3f), 0.7f, Color.Hex(0xD5DAE4));
            using (mesh.At(new(4.2f, 3.9f, 0)))
                mesh.Plant(0.38f, Color.Hex(0xE8E0D0));
        }
        using (mesh.Standing(Fire.X, 0))
        {
            mesh.Fireplace();
            mesh.Painting(new(0, 7.5f), new(4.6f, 3.1f), picture: 0);
            mesh.Sconce(-4.4f, 7.5f);
            mesh.Sconce(4.4f, 7.5f);
        }
        using (mesh.Standing(16.6f, -0.9f))
            mesh.Bookcase(width: 8.4f);
        // Hangs in the gap between the window, which ends at 5.5, and the bookcase, which begins
        // at 16.6 - 4.2 = 12.4. Widening either one eats into this space and that of the lamp
        // below.
        mesh.Painting(new(9.8f, 7.7f), new(2, 2.5f), picture: 1);
        using (mesh.Standing(9.8f, -2))
        {
            mesh.SideTable();
            using (mesh.At(new(0, 2.6f, 0)))
                mesh.ShadedLamp(height: 2.3f, radius: 1, power: 3.5f);
        }
        using (mesh.Standing(-20.6f, -2.6f))
            mesh.Plant(1.25f, Color.Hex(0xB5643A));
    }

    /// <summary>
    /// Runs at both ends, half a turn apart, so the sofa at (14.6, 11.5) returns at (-14.6, -11.5).
    /// Each long side thus has a sofa towards one end and a single seat towards the other.
    /// </summary>
    private static void AddSeating(MeshBuilder mesh)
    {
        using (mesh.Standing(14.6f, 11.5f, yaw: 62))
            mesh.Sofa(seats: 3, Color.Hex(0x2F6A78), cushion: Color.Hex(0xE8B04A));
        using (mesh.Standing(19.8f, 17.4f))
            mesh.ShadedLamp(height: 6.2f, radius: 1.2f, power: 4);
        using (mesh.Standing(-13.2f, 10.5f, yaw: -48))
            mesh.Sofa(seats: 1, Color.Hex(0xC98A35), cushion: Color.Hex(0x8E2630));
        using (mesh.Standing(12.3f, 3.6f))
            mesh.TeaTable();
        using (mesh.Standing(-11.6f, 4.6f, yaw: -40))
            mesh.Footstool(Color.Hex(0xC98A35));
        using (mesh.Standing(-17.6f, 8))
        {
            mesh.SideTable();
            using (mesh.At(new(0, 2.6f, 0)))
                mesh.ShadedLamp(height: 2.1f, radius: 0.9f, power: 3);
        }
    }

    private static void AddSideWall(MeshBuilder mesh)
    {
        // The frame is turned by 90 degrees, so local x runs along the room's length: the wall
        // stands at HalfWidth but is twice HalfLength long.
        using var wall = mesh.Standing(0, HalfWidth);
        mesh.Wall(2 * HalfLength);
        mesh.Painting(new(0, 9), new(5.4f, 4.2f), picture: 2);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Sconce(side * 4.6f, 9);
            // Gives picture 3 on the left and 1 on the right, on either side of picture 2 in the
            // middle.
            mesh.Painting(new(side * 20.5f, 8.6f), new(2.6f, 3.2f), picture: 2 - side);
            // The two windows share the view that the end window shows whole: the left one gets 0
            // to 0.5 and the right one 0.5 to 1.
            using (mesh.Standing(side * 11.5f, 0))
                mesh.Window(width: 5.4f, view: new Vector2(0.25f + side * 0.25f, 0.75f + side * 0.25f));
        }
        using (mesh.Standing(0, -1.4f))
        {
            mesh.Sideboard(doors: 3);
            mesh.Trophy(new(-2.4f, 3.9f, 0), 0.8f, Furniture.Brass);
            using (mesh.At(new(2.6f, 3.9f, 0)))
                mesh.Plant(0.42f, Color.Hex(0x4E7CA8));
        }
    }
}
