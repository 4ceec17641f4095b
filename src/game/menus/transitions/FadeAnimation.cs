namespace Velotta.Game.Menus;

/// <summary>Covers the screen with tiles, holds, and uncovers it, each time that it is shown.</summary>
public sealed class FadeAnimation : TileWave
{
    private const float HoldSeconds = 2;

    protected override int Columns => 14;

    protected override void OnEnable() => StartRoutine(Play());

    private Routine Play()
    {
        yield return Wait.For(Appear());
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Vanish());
    }
}
