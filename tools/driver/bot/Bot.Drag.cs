using Frames = System.Collections.IEnumerable;

namespace Velotta.Driver;

// Drag control: the finger carries the racket into the ball's path, draws back and swings through it.
public sealed partial class Bot
{
    private const float RacketHeight = 4.8f;

    /// <summary>The racket waits well behind the table, and meets the ball just behind its end.</summary>
    private const float ReadyDepth = -9.6f;
    private const float MeetingDepth = -8.2f;

    /// <summary>Pixels of a swing before and after the meeting point.</summary>
    private const float Backswing = 150;
    private const float FollowThrough = 40;

    /// <summary>Pixels and seconds of the last little pull, whose turn starts the stroke that the game measures.</summary>
    private const float WindUp = 30;
    private const float WindUpSeconds = 0.1f;

    private Frames Rest()
    {
        if (!sight.IsSwipeControl)
            hand.Approach(PixelAt(0, ReadyDepth), pixelsPerSecond: 1200);
        yield break;
    }

    private Frames StandAside()
    {
        if (!sight.IsSwipeControl)
            hand.Approach(PixelAt(memory.Arrival(ReadyDepth)?.X > 0 ? -7 : 7, ReadyDepth));
        yield break;
    }

    private Frames DragServe()
    {
        float x = Math.Clamp(Error(1.2f), -2.5f, 2.5f);
        var direction = sight.StrokeDirection(Math.Clamp(Error(0.15f) - x * 0.15f, -0.6f, 0.6f));

        // The view drifts after the ball, so the finger keeps correcting; and a racket follows only one that moves.
        foreach (object? frame in Pause(0.7f))
        {
            hand.Approach(PixelAt(x, ReadyDepth) + Vector2.UnitY * Error(4), pixelsPerSecond: 1500);
            yield return frame;
        }
        foreach (object? frame in Then(Stroke(hand.Point + direction * 220, 1500), Pause(0.3f)))
            yield return frame;
    }

    private Frames DragReturn()
    {
        var (misplacing, tactic) = (Error(skill.PlacingError), random.NextSingle());
        bool spins = random.NextSingle() < skill.SpinShare;
        float pace = ChoosePace(800, 3200);
        float swingSeconds = Backswing / pace + Error(skill.TimingError);
        var direction = Vector2.Zero;
        var meeting = Vector2.Zero;

        while (Cue == Cue.Return)
        {
            if (memory.Arrival(MeetingDepth) is { } arrival)
            {
                float spare = arrival.Seconds - swingSeconds;
                if (direction == Vector2.Zero)
                {
                    float sideways = ChooseSideways(arrival.X, tactic);
                    direction = sight.StrokeDirection(spins ? MathF.CopySign(1, sideways) : sideways);
                }
                meeting = PixelAt(arrival.X + misplacing, MeetingDepth);
                if (spare <= 0)
                    break;
                float drawn = Backswing - WindUp * Maths.Clamp01(spare / WindUpSeconds);
                hand.Approach(sight.KeepInView(meeting - direction * drawn));
            }
            yield return null;
        }
        if (Cue != Cue.Return)
            yield break;

        // A brush goes on level from wherever the hand is; any other swing heads for the ball.
        var end = spins ? hand.Point + direction * Backswing : meeting;
        foreach (object? frame in Then(Stroke(end + direction * FollowThrough, pace), AwaitNextCue()))
            yield return frame;
    }

    private Vector2 PixelAt(float x, float z) => sight.PixelOf(new Vector3(x, RacketHeight, z));
}
