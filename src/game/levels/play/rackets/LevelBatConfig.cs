namespace Velotta.Game.Levels;

/// <summary>What the level racket can do. A stat is full at 100.</summary>
public sealed record LevelBatConfig(int speed = 60, int spin = 60, int control = 60);
