using Frames = System.Collections.IEnumerable;

namespace Velotta.Driver;

/// <summary>
/// Plays table tennis as a person does: it sees the screen late and a little wrongly, and moves one finger. Call
/// <see cref="PlayUntil"/>, or <see cref="Act"/> before each step when two bots share a game.
/// </summary>
public sealed partial class Bot
{
    /// <summary>Seconds of game time that the longest match may take.</summary>
    public const float MatchPatience = 1800;

    private const float CornerX = 3.4f;

    /// <summary>How far across the table a fully sideways stroke turns the ball.</summary>
    private const float AimWidth = 6;

    private readonly GameDriver game;
    private readonly BotSight sight;
    private readonly BotSkill skill;
    private readonly BotMemory memory;
    private readonly IBotHand hand;
    private readonly Random random;
    private System.Collections.IEnumerator play;

    public Bot(GameDriver game, BotSight sight, BotSkill skill, long finger = GameDriver.Mouse)
        : this(game, sight, skill, new BotHand(game, finger), finger) { }

    private Bot(GameDriver game, BotSight sight, BotSkill skill, IBotHand hand, long finger)
    {
        (this.game, this.sight, this.skill, this.hand) = (game, sight, skill, hand);
        memory = new BotMemory(skill.ReactionSeconds);
        random = new Random((int)(game.Options.Seed * 7919 + Time.Frame * 31 + finger));
        play = Play().GetEnumerator();
    }

    /// <summary>A bot that plays with the arrow keys, in swipe control, on the half that the mouse leaves free.</summary>
    public static Bot WithKeys(GameDriver game, BotSight sight, BotSkill skill) =>
        new(game, sight, skill, new KeyHand(game), KeyboardFinger.FingerId);

    /// <summary>Chooses the x to aim at, the bot's right being positive, in place of its own tactics.</summary>
    public Func<float>? AimAt { get; init; }

    private Cue Cue => memory.Latest.Cue;

    /// <summary>Looks, and moves the finger for the coming frame.</summary>
    public void Act()
    {
        memory.Add(sight.Look());
        play.MoveNext();
    }

    /// <summary>Lifts the finger and forgets the stroke, so that the pointer is free for a button.</summary>
    public void LetGo()
    {
        hand.Lift();
        play = Play().GetEnumerator();
    }

    /// <inheritdoc cref="GameDriver.WaitUntil"/>
    public void PlayUntil(Func<bool> condition, string expectation, float seconds = MatchPatience)
    {
        game.WaitUntil(IsDone, expectation, seconds);
        LetGo();
        game.Step();

        bool IsDone()
        {
            if (condition())
                return true;
            Act();
            return false;
        }
    }

    private Frames Play()
    {
        while (true)
        {
            var move = Cue switch
            {
                Cue.Serve => sight.IsSwipeControl ? SwipeServe() : DragServe(),
                Cue.Return when !skill.Returns => StandAside(),
                Cue.Return => sight.IsSwipeControl ? SwipeReturn() : DragReturn(),
                _ => Rest(),
            };
            foreach (object? frame in move)
                yield return frame;
            yield return null;
        }
    }

    private Frames Pause(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += game.FrameSeconds)
            yield return null;
    }

    /// <summary>Moves the finger to a point and stays for the frame in which it arrives.</summary>
    private Frames Stroke(Vector2 end, float pixelsPerSecond)
    {
        end = sight.KeepInView(end);
        while (hand.Point != end)
        {
            hand.Approach(end, pixelsPerSecond);
            yield return null;
        }
    }

    /// <summary>How far sideways, -1..1, to swing at a ball that will be met at <paramref name="ballX"/>.</summary>
    private float ChooseSideways(float ballX, float chance)
    {
        float awayFromRival = memory.Latest.RivalX > 0 ? -CornerX : CornerX;
        float aim = AimAt?.Invoke() ?? (chance < skill.Ambition ? awayFromRival : (chance - 0.5f) * CornerX * 0.5f);
        return Math.Clamp((aim - ballX) / AimWidth, -0.85f, 0.85f);
    }

    /// <summary>A hand's speed between the slowest and the fastest, which varies from stroke to stroke.</summary>
    private float ChoosePace(float slowest, float fastest) => Maths.Lerp(slowest, fastest, skill.Pace + Error(0.15f));

    /// <summary>A draw from the normal distribution.</summary>
    private float Error(float deviation) =>
        deviation * MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * float.CosPi(2 * random.NextSingle());
}
