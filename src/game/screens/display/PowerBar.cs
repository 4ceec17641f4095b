namespace Velotta.Game.Screens;

/// <summary>A player's power on the score panel. It can run up from empty to its value, throwing sparks.</summary>
public sealed class PowerBar : Widget
{
    private const float SparksLinger = 0.5f;

    /// <summary>Light enough to be seen empty on the dark plates of the display.</summary>
    public static readonly PanelStyle Track = new(Theme.SoftText.WithAlpha(0.28f)) { Radius = Theme.Round };

    private readonly ProgressBar bar;
    private readonly Sparkles thumb;
    private float revealed = 1;

    public PowerBar(float width, Color color)
    {
        Size = new Vector2(width, 10);
        bar = AddChild(new ProgressBar(width, Height, color) { Style = Track });
        thumb = AddChild(Kit.Twinkle(4, 4, color, playsWhenShown: false));
    }

    /// <summary>0..1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Reveal(revealed);
        }
    }

    public Routine FillUp(float seconds)
    {
        if (Value > 0)
            thumb.Play();
        yield return Wait.Over(seconds, Reveal);
        yield return Wait.Seconds(SparksLinger);
        thumb.Stop();
    }

    public void Reveal(float share)
    {
        revealed = share;
        bar.Value = Value * share;
        thumb.Placed((bar.Value - 0.5f) * Width, 0);
    }
}
