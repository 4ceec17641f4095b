namespace Velotta.Game.Menus;

/// <summary>Plays the double-tap hint in real time, since it is shown while play is frozen.</summary>
public sealed class DoubleTapAnimation : Component
{
    public required Clip animation1 { get; init; }

    protected override void OnEnable() => StartRoutine(Play());

    private Routine Play()
    {
        float progress = 0;
        while (animation1.Loops || progress < 1)
        {
            yield return Wait.EndOfFrame;
            progress += Time.RealDelta / animation1.Length;
            animation1.Sample(progress);
        }
    }
}
