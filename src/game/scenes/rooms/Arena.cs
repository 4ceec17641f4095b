/*
 * Assembles the hall from one static mesh and four groups of moving light. Build hands Scenery to
 * RoomScene and then adds an Atmosphere for each side. AddScenery lays the floor once around the
 * centre, then passes the end, side and perimeter builders to AtBothEnds, which runs them in a
 * turned frame where +z points away from the table. The builder keeps its current material from
 * call to call, and some helpers draw with whatever the step before them chose, so their order
 * matters. Beams and BeamSource are shared by the mesh and the moving light to keep the two
 * aligned.
 */
namespace Velotta.Game.Scenery;

/// <summary>The tournament's dark hall: one pool of light on the table, glowing boards, and beams through the haze.</summary>
internal static class Arena
{
    private const int BoardsPerSide = 5;
    private const float CourtHalf = BoardsPerSide * CourtSide.BoardWidth / 2;
    private const float StandsDistance = 25;

    /// <summary>Half the size of the court inside the floor's ring of light.</summary>
    private static readonly Vector2 Court = new(7.6f, 9.6f);
    /// <summary>
    /// The lines are centred on the court's edge, so its lit corner lies at (7.67, 9.67), which is
    /// 12.34 from the middle and just within the floor ring of radius 12.4.
    /// </summary>
    private const float CourtLine = 0.14f;

    private static readonly Color Cyan = Color.Hex(0x2CC8F0);
    private static readonly Color Magenta = Color.Hex(0xD946EF);
    private static readonly Color Gold = Color.Hex(0xFFC83D);
    private static readonly Color Night = Color.Hex(0x0C1024);
    private static readonly Stands Seating = new(Seats: Color.Hex(0x1C1C40), Concrete: Color.Hex(0x262A48))
    {
        Rows = 11,
    };
    /// <summary>
    /// Has to stay above Screens, which reads it: static fields are initialised from top to bottom.
    /// </summary>
    private static readonly Texture Designs = Surfaces.Art("arena-boards");
    private static readonly Material Screens = Surfaces.Shining(Designs);

    /// <summary>The boards' designs at a size that blurs them.</summary>
    private static readonly Material Reflections = Surfaces.Glare(Surfaces.Art("arena-boards", 32, 32));
    private static readonly Material BigScreen = Surfaces.Shining(Surfaces.Art("big-screen", 512, 256));

    /// <summary>
    /// Beams is declared further down and is still null at this point, so AddScenery can only run
    /// once the type has been initialised, not while this Mesh is being constructed.
    /// </summary>
    private static readonly Mesh Scenery = new(AddScenery);

    /// <summary>Where the beams stand along each side, and how far they lean.</summary>
    private static readonly (float X, float Lean, Color Color)[] Beams =
    [
        (-21, 9, Magenta),
        (-10.5f, -12, Cyan),
        (10.5f, 12, Cyan),
        (21, -9, Magenta),
    ];

    public static Color TableColor { get; } = Color.Hex(0x2B3A9C);

    public static Lighting Lighting { get; } =
        new()
        {
            KeyDirection = new(0, 0.85f, -0.5f),
            Key = new(0.56f, 0.54f, 0.5f),
            Sky = new(0.58f, 0.6f, 0.7f),
            Ground = new(0.44f, 0.42f, 0.6f),
            Sheen = new(0.35f, 0.8f, 1.2f),
            Background = Color.Hex(0x04050E),
        };

    public static SceneObject Build()
    {
        var room = RoomScene.Build("Arena", Scenery, Lighting, TableColor);
        // The four yaws match the turns in which AddScenery runs AddPerimeter, so every beam
        // starts above a post. The beams are objects of their own, as their haze scrolls from
        // frame to frame.
        room.Children.Add([Atmosphere(yaw: 0), Atmosphere(yaw: 90), Atmosphere(yaw: 180), Atmosphere(yaw: 270)]);
        return room;
    }

    /// <summary>The beams and the crowd's camera flashes along one side.</summary>
    private static SceneObject Atmosphere(float yaw)
    {
        var side = new SceneObject("Atmosphere") { LocalEuler = new Vector3(0, yaw, 0) };
        foreach (var (x, lean, color) in Beams)
        {
            // Outer beams lean inwards and inner ones outwards, so each pair crosses halfway up:
            // from -21 by 9 and from -10.5 by -12, both pass x = -16.5 at height 13.
            var source = BeamSource(x);
            side.AddChild(
                ShaftProjector.Create(source, source + new Vector3(lean, 20, 0), 0.7f, 8, color.WithAlpha(0.85f))
            );
        }
        // The volume has no depth, which keeps the flashes in the plane of the front row. The
        // parent's yaw carries that plane round to its side of the hall.
        side.AddChild(new SceneObject("Flashes") { LocalPosition = new Vector3(0, 6, StandsDistance) })
            .Add(
                new ParticleEmitter(Surfaces.Glare(EffectTextures.Star))
                {
                    Rate = 5,
                    Lifetime = 0.3f,
                    Volume = new Vector3(56, 6, 0),
                    StartSize = 1.3f,
                    EndSize = 0.4f,
                }
            );
        return side;
    }

    /// <summary>
    /// Used for the beam and for the post below it, so a change here moves both. The post ends at
    /// 2.9, just under the source at 3.
    /// </summary>
    private static Vector3 BeamSource(float x) => new(x, 3, CourtHalf + 1.6f);

    private static void AddScenery(MeshBuilder mesh)
    {
        (mesh.Light.Sky, mesh.Light.Ground) = (new Color(0.15f, 0.16f, 0.3f), new Color(0.12f, 0.12f, 0.24f));
        TableModel.CastShadow(mesh);
        mesh.Use(Surfaces.Ground);
        mesh.InCells(1.25f, () => mesh.Floor(Vector3.Zero, new Vector2(2 * CourtHalf), Color.Hex(0x343A66)));
        AddCourt(mesh);
        AddFloorRing(mesh, radius: 12.4f, width: 0.14f, Cyan);
        AddFloorRing(mesh, radius: 13, width: 0.05f, Cyan.Darker(0.45f));
        AddFloorRays(mesh);
        mesh.Split();

        mesh.AtBothEnds(AddEnd);
        mesh.AtBothEnds(AddSide, yaw: 90);
        mesh.AtBothEnds(AddPerimeter);
        mesh.AtBothEnds(AddPerimeter, yaw: 90);
    }

    /// <summary>
    /// A darker court under the table, edged in light, with the spotlight's pool on it: it gives the floor in front of
    /// the player a shape, where the hall would otherwise show one even plain.
    /// </summary>
    private static void AddCourt(MeshBuilder mesh)
    {
        // Floor layers lie at 0, 0.01, 0.025 and 0.03, because faces at the same height would
        // flicker through each other. No material is chosen here: the court takes the Ground that
        // AddScenery has set.
        mesh.InCells(1.25f, () => mesh.Floor(new(0, 0.01f, 0), 2 * Court, Color.Hex(0x1E2458)));
        mesh.Use(Surfaces.Bright);
        foreach (int side in (int[])[-1, 1])
        {
            // The extra CourtLine closes the corners: this line is 15.34 long and so reaches the
            // outer edges of the two side lines.
            var across = new Vector2(2 * Court.X + CourtLine, CourtLine);
            var along = new Vector2(CourtLine, 2 * Court.Y + CourtLine);
            mesh.Floor(new(0, 0.025f, side * Court.Y), across, Cyan.Lighter(0.2f));
            mesh.Floor(new(side * Court.X, 0.025f, 0), along, Cyan.Lighter(0.2f));
            mesh.Floor(new(side * (Court.X - 0.5f), 0.025f, 0), along with { X = CourtLine / 2 }, Magenta.Darker(0.2f));
        }
        mesh.Floor(new(0, 0.025f, 0), new(CourtLine / 2, 2 * Court.Y), Cyan.Darker(0.35f));
        mesh.Use(Surfaces.Halo);
        mesh.Floor(new(0, 0.03f, 0), new(2 * Court.X + 3, 2 * Court.Y + 2), Color.Hex(0xFFF2D8).WithAlpha(0.16f));
        mesh.Use(Surfaces.Ground);
    }

    private static void AddFloorRing(MeshBuilder mesh, float radius, float width, Color color)
    {
        mesh.Use(Surfaces.Bright);
        // Both points of the profile have the same height, so turning it gives a flat band on the
        // floor and not an upright wall.
        mesh.Lathe(new(0, 0.03f, 0), [new(radius + width, 0), new(radius, 0)], color, sides: 72);
    }

    /// <summary>Dashes of light that point at the table, like the marks on a dial.</summary>
    private static void AddFloorRays(MeshBuilder mesh)
    {
        // The dashes choose no material and draw with the Bright that AddFloorRing leaves behind,
        // so they have to come after it.
        const int Rays = 48;
        for (int ray = 0; ray < Rays; ray++)
        {
            // One ray in four is long: 12 of 48, at 15, 45, 75 degrees and so on, which keeps them
            // off the hall's axes. Long rays start at radius 9.9 and short ones at 10.9, and both
            // end at 11.9, half a unit inside the ring.
            bool isLong = ray % 4 == 2;
            var color = isLong ? Magenta.Darker(0.15f) : Color.Hex(0x4A5CC0);
            using (mesh.Standing(0, 0, yaw: 360f * ray / Rays))
                mesh.Floor(new(0, 0.03f, isLong ? 10.9f : 11.4f), new(0.1f, isLong ? 2 : 1), color);
        }
    }

    private static void AddEnd(MeshBuilder mesh)
    {
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Lamp(
                new Lamp(new(side * 10, 34, 9), Color.Hex(0xEEF2FF), 0.72f)
                {
                    Target = new(0, 0, 1),
                    Cone = 23,
                    Softness = 0.14f,
                }
            );
            // The far end is turned and not mirrored, so the magenta lamp at (-14, 3) comes back
            // at (14, -3) and each side of the table gets both colours.
            mesh.Lamp(new Lamp(new(side * 14, 4, 3), side < 0 ? Magenta : Cyan, 2.2f, Reach: 6) { Softness = 0 });
            using (mesh.Standing(side * 13.6f, 10))
                AddCupOnPlinth(mesh);
            using (mesh.Standing(side * 10.4f, 8.2f, yaw: side * 35))
                mesh.TowelBox(Color.Hex(side < 0 ? 0x6A2A9Cu : 0x1C6E9Cu), towel: Color.Hex(0xF4F7FF));
            using (mesh.Standing(side * 10.6f, 4.6f, yaw: side * 62))
                mesh.KitBag(Color.Hex(0x1C2030));
            using (mesh.Standing(side * 20.4f, 21.6f, yaw: side * 40))
                mesh.TelevisionCamera();
        }

        var middle = new Vector3(0, 6.2f, StandsDistance - 0.6f);
        var size = new Vector2(11, 4.4f);
        mesh.Use(Surfaces.Paint);
        // The box's front face is at StandsDistance - 0.5, which leaves the screen 0.1 in front of
        // it and not buried in it.
        mesh.Box(middle.WithY(4.4f) + Vector3.UnitZ * 0.4f, new(size.X + 1, 8.8f, 0.6f), Night.Lighter(0.1f));
        mesh.Use(BigScreen);
        mesh.Panel(middle, size, Color.White, Surfaces.Cell(0, 1, 1));
        mesh.Use(Surfaces.Bright);
        foreach (int side in (int[])[-1, 1])
            mesh.Panel(new(side * (size.X / 2 + 0.35f), 4.4f, middle.Z), new(0.12f, 8.8f), Cyan);
        // Relies on Bright still being the current material, as AddLevelBars chooses none.
        AddLevelBars(mesh, middle.WithY(1));
    }

    /// <summary>Dim bars under the big screen, dark enough for the ball to be seen against.</summary>
    private static void AddLevelBars(MeshBuilder mesh, Vector3 foot)
    {
        const int BarsPerSide = 8;
        for (int bar = -BarsPerSide; bar <= BarsPerSide; bar++)
        {
            // MathF.Abs returns a float, so bar 4 gives 0.5; an integer division would give 0 for
            // all but the outermost bars.
            float outwards = MathF.Abs(bar) / BarsPerSide;
            // Hashing the absolute value makes left and right match. For a hash of at most 1 the
            // tallest bar is 2.8, which from a foot at 1 reaches 3.8 and stays below the screen's
            // lower edge at 4.
            float height = 0.8f + 1.3f * outwards + 0.7f * Noise.Hash(Math.Abs(bar));
            var color = Color.Lerp(Color.Hex(0x141A52), Color.Hex(0x3A2490), outwards);
            mesh.Panel(foot + new Vector3(bar * 0.6f, height / 2, 0), new(0.4f, height), color);
        }
    }

    private static void AddCupOnPlinth(MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Paint);
        mesh.Cylinder(new(0, 1.2f, 0), 1.15f, 2.4f, Color.Hex(0x20254A), sides: 14);
        mesh.Trophy(new(0, 2.4f, 0), 1.25f, Gold);
        mesh.Use(Surfaces.Bright);
        // The band is 0.03 wider than the plinth and has the same 14 sides, so its flats run
        // parallel to the plinth's and do not cut into them.
        mesh.Lathe(new(0, 2.1f, 0), [new(1.18f, 0), new(1.18f, 0.1f)], Gold, sides: 14);
        mesh.Halo(new(0, 4.1f, -0.9f), new Vector2(5), Gold.WithAlpha(0.3f));
        mesh.Lamp(new Lamp(new(-1.5f, 6, -3), Color.Hex(0xFFE2B0), 5, Reach: 4.5f) { Softness = 0 });
    }

    private static void AddSide(MeshBuilder mesh)
    {
        using (mesh.Standing(0, 15.5f))
            mesh.UmpireDesk(Screens, Color.Hex(0x2A3060));
    }

    private static void AddPerimeter(MeshBuilder mesh)
    {
        using (mesh.Standing(0, CourtHalf))
        {
            mesh.Boards(BoardsPerSide, Screens, Night);
            mesh.MirroredBoards(BoardsPerSide, Reflections);
        }
        foreach (var (x, _, color) in Beams)
        {
            var source = BeamSource(x);
            mesh.Use(Surfaces.Paint);
            mesh.Cylinder(source.WithY(1.45f), 0.5f, 2.9f, Night.Lighter(0.15f), sides: 6);
            mesh.Halo(source - Vector3.UnitZ * 0.6f, new Vector2(3.6f), color.Lighter(0.35f));
            mesh.Lamp(new Lamp(new(x * 1.15f, 9, StandsDistance - 1), color, 0.9f, Reach: 9) { Softness = 0 });
        }
        // The front width must be twice the distance for the four banks to meet; see the row width
        // in Stands.Build.
        using (mesh.Standing(0, StandsDistance))
            Seating.Build(mesh, 2 * StandsDistance);
    }
}
