/*
 * Waits a random pause, turns the particles on, carries them from start to end, turns them off and
 * flashes the tile. All items fly together on one shared progress value, and a tile without an
 * image simply has no flash.
 */
namespace Velotta.Game.Menus;

/// <summary>The particles of one flight, and the places between which they fly.</summary>
public sealed record MainItemFxTemplate(Sparkles ps, SceneObject start, SceneObject end);

/// <summary>Now and then sends sparks across a menu tile, and flashes the tile behind them.</summary>
public sealed class MainItemFx : Component
{
    private const float ShortestPause = 4;
    private const float LongestPause = 7;
    private const float FlashSeconds = 0.75f;

    public required Color color { get; set; }

    /// <summary>Seconds of one flight.</summary>
    public required float time { get; init; }
    public required IReadOnlyList<MainItemFxTemplate> items { get; init; }
    public Widget? image { get; init; }

    /// <summary>
    /// Stores the colour as well as applying it, because OnEnable applies the stored one again.
    /// </summary>
    public void SetColor(Color value)
    {
        color = value;
        foreach (var item in items)
            item.ps.Color = value;
    }

    protected override void OnEnable()
    {
        SetColor(color);
        SetEmmision(false);
        image?.Alpha = 0;
        StartRoutine(Flights());
    }

    private Routine Flights()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            SetEmmision(true);
            yield return Wait.For(Tween.Value(0, 1, time, Curve.EaseInOut, Move));
            SetEmmision(false);
            // Started without waiting, so the flash overlaps the next pause. At 0.75 s it is over
            // well before the shortest pause of 4 s ends.
            StartRoutine(Tween.Value(0, 1, FlashSeconds, Curve.Pulse, alpha => image?.Alpha = alpha));
        }
    }

    private void Move(float share)
    {
        // Both ends are read again at every step, so a flight follows them if they move.
        foreach (var item in items)
            item.ps.Position = Maths.Lerp(item.start.Position, item.end.Position, share);
    }

    private void SetEmmision(bool emmision)
    {
        foreach (var item in items)
            item.ps.Active = emmision;
    }
}
