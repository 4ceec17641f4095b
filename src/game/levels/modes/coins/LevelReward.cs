namespace Velotta.Game.Levels;

/// <summary>The coins that a success paid: those collected, and the bonus for the time left.</summary>
public sealed record LevelReward(int points, int timeReward)
{
    public int totalPoints => points + timeReward;
}
