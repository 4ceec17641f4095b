namespace Velotta.Game.Levels;

/// <summary>A mode's own part of the level display.</summary>
public abstract class BaseLevelUI : Component;
