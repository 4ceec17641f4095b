namespace Velotta.Game.Screens;

/// <summary>A player's power on the score panel. It can run up from empty to its value, throwing sparks.</summary>
public sealed class PowerBar : Widget
{
    private const float SparksLinger = 0.5f;

    /// <summary>Light enough to be seen empty on the dark plates of the display.</summary>
    public static readonly PanelStyle Track = new(Theme.SoftText.WithAlpha(0.28f)) { Radius = Theme.Round };

    private readonly ProgressBar bar;
    private readonly Sparkles thumb;
    private readonly KeptRoutine filling;
    private readonly KeptTween revealing;
    private float revealed = 1;
    private float fillSeconds;

    public PowerBar(float width, Color color)
    {
        filling = new KeptRoutine(Fill);
        revealing = new KeptTween(Reveal);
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

    /// <summary>
    /// Runs the bar up from empty. The bar keeps the routine, which the panel starts at every full power bar, so a
    /// fill started before the last has ended takes its place.
    /// </summary>
    public KeptRoutine FillUp(float seconds)
    {
        fillSeconds = seconds;
        return filling;
    }

    private Wait? Fill(int step)
    {
        switch (step)
        {
            case 0:
                if (Value > 0)
                    thumb.Play();
                return Wait.For(revealing.Over(fillSeconds));
            case 1:
                return Wait.Seconds(SparksLinger);
            default:
                thumb.Stop();
                return null;
        }
    }

    public void Reveal(float share)
    {
        revealed = share;
        bar.Value = Value * share;
        thumb.Placed((bar.Value - 0.5f) * Width, 0);
    }
}
