namespace Velotta.Driver;

/// <summary>How well the bot plays. Errors are standard deviations.</summary>
public sealed record BotSkill
{
    /// <summary>Pats the ball back down the middle.</summary>
    public static BotSkill Beginner { get; } =
        new()
        {
            ReactionSeconds = 0.28f,
            PlacingError = 1.15f,
            TimingError = 0.12f,
            Pace = 0.3f,
            Ambition = 0,
            SpinShare = 0,
        };

    /// <summary>A person who has played for an evening. The opponents are tuned against this one.</summary>
    public static BotSkill Regular { get; } = new();

    /// <summary>For a journey that has to win.</summary>
    public static BotSkill Expert { get; } =
        new()
        {
            ReactionSeconds = 0.1f,
            PlacingError = 0.05f,
            TimingError = 0.005f,
            Pace = 0.9f,
            Ambition = 1,
            SpinShare = 0.3f,
        };

    /// <summary>Serves, and lets every ball pass.</summary>
    public static BotSkill Loser { get; } = Beginner with { Returns = false };

    public float ReactionSeconds { get; init; } = 0.2f;

    /// <summary>Table units by which the racket is misplaced sideways.</summary>
    public float PlacingError { get; init; } = 0.88f;

    /// <summary>Seconds by which a stroke comes early or late.</summary>
    public float TimingError { get; init; } = 0.097f;

    /// <summary>How fast the hand swings, 0..1.</summary>
    public float Pace { get; init; } = 0.6f;

    /// <summary>The share of strokes aimed at the corner away from the opponent.</summary>
    public float Ambition { get; init; } = 0.5f;

    /// <summary>The share of drag strokes that brush across the ball.</summary>
    public float SpinShare { get; init; } = 0.15f;

    public bool Returns { get; init; } = true;
}
