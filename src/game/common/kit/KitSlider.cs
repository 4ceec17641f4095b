namespace Velotta.Game.Common;

/// <summary>A bar with a thumb. For one that only shows a value, clear <see cref="Widget.BlocksPointer"/>.</summary>
public sealed class KitSlider : Slider
{
    private readonly ProgressBar bar;

    public KitSlider(string name, float width, Color color, float thumbSize = 40)
        : base(name)
    {
        Size = new Vector2(width, 64);
        bar = AddChild(new ProgressBar(width, 16, color));
        Thumb = AddChild(Kit.Panel(Theme.Solid(Theme.Text) with { Shadow = 6 }, thumbSize, thumbSize));
        Changed += _ => Refresh();
        StateChanged += () => Thumb.Scale = IsHovered ? 1.15f : 1;
        Refresh();
    }

    public Panel Thumb { get; }

    private void Refresh() => (bar.Value, Thumb.At) = (Fraction, new Vector2((Fraction - 0.5f) * Width, 0));
}
