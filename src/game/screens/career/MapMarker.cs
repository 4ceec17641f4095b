namespace Velotta.Game.Screens;

public enum SiteState
{
    Closed,
    Open,
    Won,
}

/// <summary>A site on a career map: a token on its pad, and a plate with its name and what it offers.</summary>
public sealed class MapMarker : Widget
{
    private const float TokenSize = 76;
    private const float PlateWidth = 232;
    private const float PlateHeight = 72;

    /// <summary>The top of the name plate, below the site.</summary>
    private const float PlateTop = -38;

    /// <summary>A long club name widens its plate this far before its letters would have to shrink.</summary>
    public const float WidestPlate = 336;

    /// <summary>About how wide one letter of the name runs, to judge how much plate a name needs.</summary>
    private const float LetterWidth = 12.5f;
    private const float PopSeconds = 0.3f;

    private readonly TileButton token;
    private readonly Button surroundings = new("Landmark") { Size = new Vector2(200, 290), At = new Vector2(0, 20) };
    private readonly Panel disc = new(Theme.Flat);
    private readonly Picture symbol = Kit.Icon(null, 40);
    private readonly Panel plate = Kit.Panel(Theme.Raised, PlateWidth, PlateHeight)
        .Placed(0, PlateTop - PlateHeight / 2);
    private readonly Label title = Kit.Line("", Theme.Strong with { Size = 24 }, PlateWidth - 16).Placed(0, 14);
    private readonly Label note = Kit.Line("", Theme.Caption with { Size = 20 }, PlateWidth - 16).Placed(0, -16);

    public MapMarker(string name)
        : base($"{name}Site")
    {
        token = new TileButton(name, TokenSize, TokenSize, Theme.Round).Showing(disc.Filling(), symbol);
        var socket = Kit.Panel(Theme.Solid(Theme.Ground), TokenSize, TokenSize).Placed(0, 6);
        var ring = Kit.Icon("fx/ring", TokenSize + 40, Theme.Orange.Lighter(0.3f));
        ring.Add(new AnimateCurrentLevel { sprite = ring });
        Highlight = Kit.Box(0, 0, "Current")
            .With(Kit.Glow(260, Theme.Orange.WithAlpha(0.6f)), ring, Kit.Twinkle(150, 170, Theme.Gold).Placed(0, 70))
            .Hidden();
        this.With(
            Highlight,
            surroundings,
            plate.With(title.Named("Name").Plain(), note.Named("Note")),
            socket,
            token.Placed(0, 6)
        );
        token.Clicked += () => Chosen?.Invoke();
        surroundings.Clicked += () => Chosen?.Invoke();
    }

    public event Action? Chosen;

    /// <summary>How far below the site the name plate reaches, in the map's units, on a map shown at this scale.</summary>
    public static float ReachBelow(float mapScale) => -PlateTop + PlateHeight * PlateScale(mapScale);

    /// <summary>Shown on the site where the player stands.</summary>
    public Widget Highlight { get; }

    public void Present(string name, SiteState state, string details)
    {
        var (color, icon, ink) = state switch
        {
            SiteState.Closed => (ButtonTone.Disabled.Body, "icons/lock", Theme.Text),
            SiteState.Open => (Theme.Orange, "icons/play", Color.White),
            _ => (Theme.Gold, "icons/trophy", ButtonTone.Gold.Ink),
        };
        bool isOpen = state != SiteState.Closed;
        token.Interactable = surroundings.Interactable = isOpen;
        disc.Style = Theme.Solid(color) with { Edge = Color.White, EdgeWidth = 4, Shadow = 14 };
        (symbol.Source, symbol.Color) = (icon, ink);
        plate.Style = Theme.Card with
        {
            Radius = Theme.Corner,
            Edge = isOpen ? color : Theme.LightEdge,
            EdgeWidth = 2,
            Shadow = 12,
        };
        (title.Text, title.Color) = (name, isOpen ? Theme.Text : Theme.SoftText);
        plate.Width = Maths.Clamp(name.Length * LetterWidth + 24, PlateWidth, WidestPlate);
        title.Width = note.Width = plate.Width - 16;
        (note.Text, note.Color) = (details, isOpen ? Theme.Gold : Theme.SoftText);
    }

    /// <summary>
    /// A map enlarged to fill a wide window would enlarge the names with it, until the lowest plates met the window's
    /// bottom: there the plate keeps the size it has on the screen at its drawn scale, hanging from the same place.
    /// </summary>
    public void KeepPlateSize(float mapScale)
    {
        plate.Pivot = Anchors.Top;
        plate.Scale = PlateScale(mapScale);
    }

    private static float PlateScale(float mapScale) => MathF.Min(1, 1 / mapScale);

    public Routine PopIn() => Tween.Value(0, 1, PopSeconds, Curve.Overshoot, scale => Scale = scale);

    public Routine PopOut() => Tween.Value(Scale, 0, PopSeconds, Curve.EaseIn, scale => Scale = scale);
}
