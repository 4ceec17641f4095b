namespace Velotta.Game.Levels;

public sealed class LevelTempSO : BaseLevelSO;

/// <summary>Play without a goal, until time runs out or the player leaves. It cannot be won.</summary>
public sealed class LevelTemp : BaseLevel;
