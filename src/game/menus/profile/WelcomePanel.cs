namespace Velotta.Game.Menus;

/// <summary>A greeting that stays for a while and then makes way for the next message.</summary>
public sealed class WelcomePanel : Component
{
    private const float ExchangeSeconds = 0.5f;

    public required Widget welcomeText { get; init; }
    public required Widget nextText { get; init; }
    public required float welComeMsgTime { get; init; }

    /// <summary>Where the greeting goes.</summary>
    public required Vector2 hidePos { get; init; }

    /// <summary>Where the next message comes to rest.</summary>
    public required Vector2 showPos { get; init; }

    protected override void OnEnable() => StartRoutine(Exchange());

    private Routine Exchange()
    {
        yield return Wait.Seconds(welComeMsgTime);
        var (first, second) = (welcomeText.At, nextText.At);
        yield return Wait.Over(
            ExchangeSeconds,
            progress =>
            {
                float share = Curve.EaseInOut.Evaluate(progress);
                (welcomeText.At, nextText.At) = (Maths.Lerp(first, hidePos, share), Maths.Lerp(second, showPos, share));
            }
        );
    }
}
