namespace Velotta.Game.Levels;

/// <summary>What lies under the level buttons: the regions' pictures, their signs and the road.</summary>
public sealed class LevelMapScenery : Widget
{
    /// <summary>Each picture begins this far to the left of its first level, fading in over the one before.</summary>
    private const float Lead = 210;
    private const float PictureWidth = 1520;
    private const float ArtHeight = 1200;
    private const string FinishArt = "levels/regions/finish";

    private static readonly Color Unlit = Color.Hex(0x5A6490);

    public LevelMapScenery() => Stretch = Axes.Both;

    /// <param name="openRegions">The region after them is shown in the dark.</param>
    /// <param name="stopCount">How many stops the road joins.</param>
    /// <param name="stopsReached">How many of them the player has come to.</param>
    public void Draw(RegionsData catalogue, int openRegions, int stopCount, int stopsReached)
    {
        this.DestroyChildren();
        var stops = LevelPath.Stops().Take(stopCount + 1).ToList();
        var signs = new List<Widget>();
        for (int index = 0; index <= Math.Min(openRegions, catalogue.regions.Length); index++)
        {
            var region = catalogue.regions.ElementAtOrDefault(index);
            float x = stops[catalogue.CountLevelsBefore(index)].X;
            bool isOpen = index < openRegions;
            AddChild(Land(region?.art ?? FinishArt, isOpen).Anchored(Anchors.Left, x - Lead));
            signs.Add(Sign(region?.name ?? "Hall of Fame", isOpen).Anchored(Anchors.BottomLeft, x + 380, 16));
        }

        Vector2[] fromTheEdge = [stops[0] - new Vector2(LevelPath.GapX, 60), .. stops.Take(stopCount)];
        var road = LevelPath.RoadThrough(fromTheEdge);
        var travelled = LevelPath.RoadThrough([.. fromTheEdge.Take(stopsReached + 1)]);
        this.With(
            Line(road, 62, Theme.Ground.WithAlpha(0.3f)).Placed(0, -8),
            Line(road, 56, Color.Hex(0x9A6A3A)),
            Line(road, 46, Color.Hex(0xF2D9A4)),
            Line(road, 6, Color.Hex(0xC39A5E), dash: 24),
            Line(travelled, 10, Theme.Orange, dash: 24)
        );
        this.With(signs);
    }

    private static Picture Land(string art, bool isOpen) =>
        new RegionLand(art)
        {
            Stretch = Axes.Y,
            Fit = PictureFit.Cover,
            Color = isOpen ? Color.White : Unlit,
        };

    /// <summary>
    /// A region's picture, as tall as the map. In a window narrower than the art it grows wider with the map's
    /// height instead of losing its sides, since its left side is the fade over the region before.
    /// </summary>
    private sealed class RegionLand(string art) : Picture(art)
    {
        private const float ArtAspect = PictureWidth / ArtHeight;

        protected override Vector2 NaturalSize =>
            new(MathF.Max(PictureWidth, ((Parent as Widget)?.Height ?? 0) * ArtAspect), 0);
    }

    private static Panel Sign(string name, bool isOpen) =>
        Kit.Panel(Theme.Pill with { Edge = isOpen ? Theme.Gold : Theme.LightEdge, EdgeWidth = 2 }, 360, 56)
            .With(
                Kit.Line(
                    $"{Markup.Icon(isOpen ? "icons/map" : "icons/lock")} {name}",
                    Theme.Title with
                    {
                        Size = 30,
                    },
                    328
                )
            );

    private static Stroke Line(List<Vector2> points, float thickness, Color color, float dash = 0) =>
        new()
        {
            Anchor = Anchors.Left,
            Points = points,
            Thickness = thickness,
            Color = color,
            Dash = dash,
        };
}
