namespace Velotta.Game.Screens;

/// <summary>A drawn map, and where its sites lie in the picture's own units, from its top left corner.</summary>
public sealed record CareerMap(string Title, string Picture, Vector2 Size, Vector2[] Sites)
{
    /// <summary>How far beyond its site a name plate may reach sideways, with room to spare before the window's edge.</summary>
    private const float SideReach = MapMarker.WidestPlate / 2 + 16;

    public static CareerMap Overview { get; } =
        new(
            "Career",
            "maps/career",
            new(2100, 900),
            [new(440, 740), new(690, 620), new(940, 690), new(1170, 520), new(1420, 580), new(1660, 370)]
        );

    /// <summary>By <see cref="PlayerLevel"/>.</summary>
    public static IReadOnlyList<CareerMap> Levels { get; } =
    [
        Level("Warm-up", "warmup", new(300, 620), new(550, 400), new(800, 640), new(1050, 400), new(1300, 620)),
        Level("Local", "local", new(290, 420), new(540, 640), new(810, 410), new(1070, 650), new(1310, 420)),
        Level("State", "state", new(290, 620), new(530, 390), new(810, 600), new(1060, 380), new(1310, 630)),
        Level("Interstate", "interstate", new(290, 440), new(560, 650), new(810, 390), new(1070, 650), new(1320, 420)),
        Level(
            "Continental",
            "continental",
            new(310, 420),
            new(570, 660),
            new(810, 380),
            new(1070, 660),
            new(1300, 400)
        ),
        Level(
            "International",
            "international",
            new(320, 420),
            new(570, 660),
            new(820, 390),
            new(1070, 670),
            new(1310, 430)
        ),
    ];

    /// <summary>The middle of the picture that holds all sites and their plates, which must never be cropped.</summary>
    public float EssentialWidth { get; } = 2 * (Sites.Max(site => MathF.Abs(site.X - Size.X / 2)) + SideReach);

    /// <summary>A site's offset from the middle of the picture, y up.</summary>
    public Vector2 PlaceOf(int site) => (Sites[site] - Size / 2) * new Vector2(1, -1);

    private static CareerMap Level(string title, string picture, params Vector2[] sites) =>
        new(title, $"maps/{picture}", new(1600, 900), sites);
}
