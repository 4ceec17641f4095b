namespace Velotta.Game.Common;

/// <summary>The colours of a <see cref="KitButton"/>, which say what kind of action it is.</summary>
public sealed record ButtonTone(Color Body, Color Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static ButtonTone Main { get; } = new(Theme.Orange, Color.White);
    public static ButtonTone Second { get; } = new(Theme.Cyan, Theme.Ground);

    /// <summary>Back, close, cancel and other actions that should not draw the eye.</summary>
    public static ButtonTone Quiet { get; } = new(Color.Hex(0x2D4896), Theme.Text);

    /// <summary>Buying and claiming.</summary>
    public static ButtonTone Gold { get; } = new(Theme.Gold, Color.Hex(0x3D2600));
    public static ButtonTone Green { get; } = new(Theme.Energy, Color.Hex(0x062B14));
    public static ButtonTone Danger { get; } = new(Theme.Danger, Color.White);

    /// <summary>What every button looks like while it cannot be pressed.</summary>
    public static ButtonTone Disabled { get; } = new(Color.Hex(0x4A5678), Theme.Text);
}
