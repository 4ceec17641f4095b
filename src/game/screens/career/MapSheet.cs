namespace Velotta.Game.Screens;

/// <summary>A map's own space, scaled to fill the screen as far as that keeps all its sites in view.</summary>
public sealed class MapSheet : Widget
{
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

        // What a tall window leaves uncovered goes to the top, where the sky and the top bar are. Of what a wide one
        // crops, the top gives more, since the sites' name plates hang below them.
        float spare = screen.Y - Height * Scale;
        At = new Vector2(0, spare > 0 ? -spare / 2 : -spare / 8);
    }

    private sealed class Fitter(MapSheet sheet) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate() => sheet.Fit(((Widget)sheet.Parent!).Size);
    }
}
