namespace Velotta.Game.Levels;

/// <summary>One of the three plays that make up a level.</summary>
public sealed class SubLevel
{
    public BaseLevelSO levelSO = new();
}
