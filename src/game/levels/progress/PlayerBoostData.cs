namespace Velotta.Game.Levels;

/// <summary>How many boosts of one type the player owns.</summary>
public sealed class PlayerBoostData
{
    public BoostType type;
    public int count;
}
