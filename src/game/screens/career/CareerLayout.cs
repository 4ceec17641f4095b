/*
 * Builds the career screen: an overview map with a marker for each level, and above it a club map
 * for each level with a marker for each entry. Markers report to MainMapView.OpenLevel or
 * MapSubView.OnClub, and CareerView holds both kinds of view. Levels and entries are passed as
 * zero-based positions, so the order of sites in CareerMap must match PlayerLevel.
 */
namespace Velotta.Game.Screens;

public static class CareerLayout
{
    /// <summary>The top of the overview's sky, which goes on above the picture in a tall window.</summary>
    private static readonly Color NightSky = Color.Hex(0x060E25);

    public static CareerView Build()
    {
        var trail = new MapTrail(CareerMap.Overview, level => $"{(PlayerLevel)level}");
        var clubMaps = Array.ConvertAll(Enum.GetValues<PlayerLevel>(), BuildClubMap);
        // Keeps the order of clubMaps, so one level number picks the same level in both arrays.
        Widget[] maps = [.. clubMaps.Select(OnItsPicture)];
        var backdrop = Sheet(Theme.Ground).Hidden();
        var panel = Kit.Screen("CareerMap")
            .With([Sheet(NightSky), new MapSheet(CareerMap.Overview).Drawn(), trail.Sheet, backdrop, .. maps]);
        var mainMap = panel.Add(
            new MainMapView
            {
                trail = trail,
                maps = maps,
                subAlphaSprite = backdrop,
            }
        );
        // Each pass has its own level variable, so each handler keeps the number of its own
        // marker.
        foreach (var (level, marker) in trail.Markers.Index())
            marker.Chosen += () => mainMap.OpenLevel(level);

        return Kit.Layer()
            .With(panel)
            .Add(
                new CareerView
                {
                    careerPanel = panel,
                    mainMapView = mainMap,
                    mapSubViews = clubMaps,
                }
            );
    }

    /// <summary>
    /// The view's own widget holds only the trail and the instruction; OnItsPicture puts the map
    /// picture behind it.
    /// </summary>
    private static MapSubView BuildClubMap(PlayerLevel level)
    {
        var trail = new MapTrail(CareerMap.Levels[(int)level], entry => $"Entry{entry + 1}");
        var instruction = Instruction(level);
        var clubMap = Kit.Screen("ClubMap")
            .With(trail.Sheet, instruction)
            .Add(
                new MapSubView
                {
                    _mapLevel = level,
                    trail = trail,
                    instruction = instruction,
                }
            );
        foreach (var (entry, marker) in trail.Markers.Index())
            marker.Chosen += () => clubMap.OnClub(entry);
        return clubMap;
    }

    private static Widget OnItsPicture(MapSubView clubMap) =>
        Kit.Screen($"{clubMap._mapLevel}Map")
            .With(new MapSheet(CareerMap.Levels[(int)clubMap._mapLevel]).Drawn(), clubMap.Owner);

    private static Panel Instruction(PlayerLevel level)
    {
        // The last level needs its own case, since there is no title after it to look up. Local,
        // at 1, takes the title at 2 and promises the State level.
        string goal = level switch
        {
            PlayerLevel.WARMUP => "Win all five matches to enter your first tournament",
            PlayerLevel.INTERNATIONAL => "Win all five tournaments to become world champion",
            _ => $"Win all five tournaments to reach the {CareerMap.Levels[(int)level + 1].Title} level",
        };
        string format = Markup.Colored(
            $"{Markup.Icon("icons/racket")} {MainMapView.DescribeFormat((int)level)}",
            Theme.Cyan
        );
        return Kit.Panel(Theme.Pill with { Shadow = 12 }, 1040, 52)
            .Anchored(Anchors.Top, 0, -Theme.TopBarHeight - 4)
            .With(Kit.Line($"{Markup.Icon(Art.Trophy)} {goal}      {format}", Theme.Strong with { Size = 22 }, 1000));
    }

    /// <summary>
    /// Blocking the pointer keeps clicks from reaching the overview's markers while the backdrop
    /// covers them.
    /// </summary>
    private static Panel Sheet(Color color) =>
        new(Theme.Flat)
        {
            Stretch = Axes.Both,
            Color = color,
            BlocksPointer = true,
        };
}
