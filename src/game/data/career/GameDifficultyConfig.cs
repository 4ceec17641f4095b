namespace Velotta.Game.Data;

/// <summary>The computer opponent's settings for one career match.</summary>
public sealed class GameDifficultyConfig
{
    public DifficultyLevel DifficultyLevel { get; set; }
    public float GameSpeed { get; set; }
    public float MinMovementSpeed { get; set; }
    public float MaxMovementSpeed { get; set; }

    /// <summary>A new draw at every read.</summary>
    public float RandomMovementSpeed => Rng.Range(MinMovementSpeed, MaxMovementSpeed);

    /// <summary>The hit speeds are flight times, so the "minimum" is the larger number.</summary>
    public float MinHitSpeed { get; set; }
    public float MaxHitSpeed { get; set; }

    internal GameDifficultyConfig Copy() => (GameDifficultyConfig)MemberwiseClone();
}
