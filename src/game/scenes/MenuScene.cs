/*
 * Builds the scene behind the menus: a hall mesh, a table, four light beams, two rackets, a ball
 * and a slowly swinging camera. Build puts the objects together, while AddHall fills the mesh with
 * floor, wall bands, glows and lamps. Both place things through Around, which measures bearings
 * from the camera's own yaw, so beams and hall lights keep their places in the picture. Calls on
 * the mesh builder depend on order, since Use sets the surface for what is added after it.
 */
namespace Velotta.Game.Scenery;

/// <summary>
/// What the menus stand before: a table under a spotlight in a dark hall, with beams and far-off lights. It is kept
/// plain, with no lettering and no crowd, since cards cover most of it and need the frame's time.
/// </summary>
internal static class MenuScene
{
    /// <summary>
    /// The floor's rim, and the measure for what stands near it: walls at 33.8, crowd lights at
    /// 32.5, beams at 30 and their glows at 29.5. It has to stay above 30, the next floor ring in
    /// AddHall.
    /// </summary>
    private const float HallRadius = 34;
    private const int Sides = 40;

    /// <summary>The camera only swings a little, so only this many degrees to either side of its view are built.</summary>
    private const float Panorama = 70;
    /// <summary>
    /// Shared by the camera and Around. A new value turns beams and hall lights along with the
    /// view, but the table, rackets and ball keep their fixed places.
    /// </summary>
    private const float ViewYaw = 52;

    private static readonly Color Cyan = Color.Hex(0x2CC8F0);
    private static readonly Color Violet = Color.Hex(0x8A5CFF);
    private static readonly Color Warm = Color.Hex(0xFFB45C);
    /// <summary>
    /// Beams is assigned after this field, so AddHall must not run before the static fields are all
    /// set.
    /// </summary>
    private static readonly Mesh Hall = new(AddHall);

    /// <summary>Each beam's bearing from the middle of the view, and the bearing that it leans towards.</summary>
    private static readonly (float From, float To, Color Color)[] Beams =
    [
        (-50, -30, Violet),
        (-24, -42, Cyan),
        (24, 42, Cyan),
        (50, 30, Violet),
    ];

    public static SceneObject Build() =>
        new("Menu")
        {
            Components = { new SceneLighting(Arena.Lighting), new MeshRenderer(Hall) },
            Children =
            {
                TableModel.Build(Arena.TableColor.Darker(0.15f)),
                Beams.Select(Beam),
                RestingRacket(0, new Vector3(-1.9f, TableModel.Height + 0.1f, -4.6f), yaw: 35),
                RestingRacket(1, new Vector3(-0.6f, TableModel.Height + 0.1f, 4.4f), yaw: 120),
                new SceneObject("Ball")
                {
                    LocalPosition = new Vector3(-0.7f, TableModel.Height + 0.12f, -5.1f),
                    Components = { BallModel.Renderer() },
                },
                new DriftingCamera
                {
                    Distance = 19,
                    Pitch = 11,
                    Yaw = ViewYaw,
                    Swing = 9,
                }.Mount(fieldOfView: 42),
            },
        };

    private static SceneObject Beam((float From, float To, Color Color) beam) =>
        ShaftProjector.Create(
            Around(beam.From, HallRadius - 4, 1.4f),
            Around(beam.To, HallRadius - 4, 27),
            sourceWidth: 0.8f,
            endWidth: 10,
            beam.Color.WithAlpha(0.6f)
        );

    private static RacketModel RestingRacket(int id, Vector3 place, float yaw)
    {
        var racket = RacketModel.Build(id);
        (racket.LocalPosition, racket.LocalEuler) = (place, new Vector3(90, yaw, 0));
        return racket;
    }

    private static Vector3 Around(float bearing, float radius, float height) =>
        Vector3.Transform(new Vector3(0, height, radius), Rotations.FromEuler(0, ViewYaw + bearing, 0));

    private static void AddHall(MeshBuilder mesh)
    {
        (mesh.Light.Sky, mesh.Light.Ground) = (new Color(0.24f, 0.26f, 0.42f), new Color(0.2f, 0.2f, 0.3f));
        mesh.Lamp(new Lamp(new(-6, 32, -4), Color.Hex(0xFFE9D0), 1) { Target = Vector3.Zero, Cone = 30 });
        TableModel.CastShadow(mesh);
        mesh.Use(Surfaces.Ground);
        float[] radii = [HallRadius, 30, 25, 20, 17, 14, 12, 10, 8.5f, 7, 5.5f, 4, 2.5f, 0];
        mesh.Lathe(Vector3.Zero, [.. radii.Select(radius => new Vector2(radius, 0))], Color.Hex(0x303C74), Sides);

        mesh.Use(Surfaces.Bright);
        AddWall(mesh, 0, Color.Hex(0x0C1236), 1.5f, Color.Hex(0x16357C));
        AddTiers(mesh);
        // Covers the joint at 1.5 between the lowest band and the first tier, standing 0.3 in
        // front of both.
        AddWall(mesh, 1.4f, Cyan.Darker(0.35f), 1.55f, Cyan.Darker(0.35f), inset: 0.3f);
        foreach (var (bearing, _, color) in Beams)
        {
            AddLight(mesh, bearing, HallRadius - 4.5f, height: 1.6f, size: 4, color.Lighter(0.3f));
            mesh.Lamp(new Lamp(Around(bearing, HallRadius - 6, 3), color, 3, Reach: 7) { Softness = 0 });
        }
        AddCrowdLights(mesh);
    }

    /// <summary>Balconies that fade into the dark, each lit from its front edge.</summary>
    private static void AddTiers(MeshBuilder mesh)
    {
        const int Tiers = 6;
        const float Rise = 4.2f;
        for (int tier = 0; tier < Tiers; tier++)
        {
            var lit = Color.Lerp(Color.Hex(0x172A6C), Color.Hex(0x080D26), tier / (Tiers - 2f));
            // Feet stand at 1.5, 5.7, 9.9 and so on up to 22.5; each tier's top is the next one's
            // foot, which leaves no gap.
            float foot = 1.5f + tier * Rise;
            AddWall(mesh, foot, lit, foot + Rise, lit.Darker(0.35f));
            AddWall(mesh, foot + Rise - 0.1f, lit.Lighter(0.05f), foot + Rise + 0.1f, lit.Lighter(0.05f), inset: 0.3f);
        }
    }

    /// <summary>A band of the round wall, shaded from its foot to its top.</summary>
    private static void AddWall(MeshBuilder mesh, float foot, Color low, float top, Color high, float inset = 0) =>
        mesh.Sheet(
            Sides,
            1,
            (column, row) =>
            {
                // Columns are 9 degrees apart, and column 40 falls on column 0 again to close the
                // ring. The normal points to the hall's axis, as the wall is seen from inside.
                var place = Around(360f * column / Sides, HallRadius - 0.2f - inset, row == 0 ? foot : top);
                return new Vertex(place, -place.WithY(0), default, row == 0 ? low : high);
            }
        );

    private static void AddCrowdLights(MeshBuilder mesh)
    {
        const int Count = 150;
        for (int light = 0; light < Count; light++)
        {
            // Cubing pulls a hash between 0 and 1 towards 0, so large lights are rare: 0.5 gives
            // 0.125, hence a size of about 0.71 and an alpha of about 0.69, while 1 would give 2.2
            // and 0.25.
            float nearness = MathF.Pow(Noise.Hash(light, 1), 3);
            var color = (light % 3 == 0 ? Warm : Cyan.Lighter(0.3f)).WithAlpha(0.75f - 0.5f * nearness);
            // Runs evenly from -70 for light 0 through 0 for light 75 to about 69 for light 149.
            float bearing = Panorama * (2f * light / Count - 1);
            AddLight(mesh, bearing, HallRadius - 1.5f, 3 + 14 * Noise.Hash(light, 2), 0.5f + 1.7f * nearness, color);
        }
    }

    private static void AddLight(MeshBuilder mesh, float bearing, float radius, float height, float size, Color color)
    {
        using (mesh.At(Around(bearing, radius, height), new Vector3(0, ViewYaw + bearing, 0)))
            mesh.Halo(Vector3.Zero, new Vector2(size), color);
    }
}
