using Frames = System.Collections.IEnumerable;

namespace Velotta.Driver;

// Swipe control: the racket finds the ball by itself, so all is in the moment at which the finger lifts.
public sealed partial class Bot
{
    private const float SwipeSeconds = 0.1f;

    /// <summary>The depth at which a swipe should find the ball: past the deepest bounce, and still in reach.</summary>
    private const float SwipeDepth = -8.3f;

    private Frames SwipeServe() => Then(Pause(0.4f), Swipe(Error(0.3f), ChoosePace(1500, 4000)), Pause(0.4f));

    private Frames SwipeReturn()
    {
        // The press and the lift take a frame each.
        float lead = SwipeSeconds + 1.5f * game.FrameSeconds + Error(skill.TimingError);
        while (Cue == Cue.Return && !(memory.Arrival(SwipeDepth)?.Seconds <= lead))
            yield return null;
        if (memory.Arrival(SwipeDepth) is not { } arrival)
            yield break;

        float sideways = ChooseSideways(arrival.X + Error(skill.PlacingError), random.NextSingle());
        foreach (object? frame in Then(Swipe(sideways, ChoosePace(1500, 7000)), AwaitNextCue()))
            yield return frame;
    }

    private Frames Swipe(float sideways, float pixelsPerSecond)
    {
        var direction = sight.StrokeDirection(Math.Clamp(sideways, -1, 1));
        hand.Press(sight.PixelOf(new Vector3(0, RacketHeight, ReadyDepth)));
        yield return null;
        foreach (object? frame in Stroke(hand.Point + direction * pixelsPerSecond * SwipeSeconds, pixelsPerSecond))
            yield return frame;
        hand.Lift();
    }

    private Frames AwaitNextCue()
    {
        while (Cue == Cue.Return)
            yield return null;
    }

    private static Frames Then(params Frames[] moves) => moves.SelectMany(move => move.Cast<object?>());
}
