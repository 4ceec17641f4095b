namespace Velotta.Game.Screens;

/// <summary>A map's own space, scaled to fill the screen as far as that keeps all its sites in view.</summary>
public sealed class MapSheet : Widget
{
    /// <summary>How far a site's landmark rises above it, in the map's units.</summary>
    private const float LandmarkRise = 165;

    /// <summary>Room left between the lowest name plate and the window's bottom.</summary>
    private const float BottomMargin = 24;

    /// <summary>What the top bar and the banner under it cover of the canvas.</summary>
    private const float Chrome = Theme.TopBarHeight + 64;

    private readonly CareerMap map;
    private Picture? picture;

    public MapSheet(CareerMap map)
    {
        (this.map, Size) = (map, map.Size);
        Add(new Fitter(this));
    }

    /// <summary>Puts the map's picture on the sheet.</summary>
    public MapSheet Drawn()
    {
        picture = AddChild(Kit.Backdrop(map.Picture));
        return this;
    }

    private void Fit(Vector2 screen)
    {
        float filling = MathF.Max(screen.X / Width, screen.Y / Height);
        Scale = MathF.Min(filling, screen.X / map.EssentialWidth);
        picture?.Detail = Scale;
        for (int child = 0; child < Children.Count; child++)
            (Children[child] as MapMarker)?.KeepPlateSize(Scale);

        // What a tall window leaves uncovered goes to the top, where the sky and the top bar are.
        float spare = screen.Y - Height * Scale;
        At = new Vector2(0, spare > 0 ? -spare / 2 : CroppedRise(screen.Y, -spare / 2));
    }

    /// <summary>
    /// How far a picture that is taller than a wide window is raised, within its crop: far enough that the landmarks
    /// above the sites stand clear of the top bar and the banner below it, and no further than the plates below them
    /// need.
    /// </summary>
    private float CroppedRise(float screenHeight, float slack)
    {
        float top = map.Sites.Min(site => site.Y) - LandmarkRise;
        float bottom = map.Sites.Max(site => site.Y) + MapMarker.ReachBelow(Scale) + BottomMargin / Scale;
        float middle = (Height / 2 - (top + bottom) / 2) * Scale;
        float centred = -Chrome / 2 - middle;
        float topClear = screenHeight / 2 - Chrome - (Height / 2 - top) * Scale;
        return Maths.Clamp(MathF.Min(centred, topClear), -slack, slack);
    }

    private sealed class Fitter(MapSheet sheet) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate() => sheet.Fit(((Widget)sheet.Parent!).Size);
    }
}
