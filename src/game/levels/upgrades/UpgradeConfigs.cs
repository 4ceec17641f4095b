namespace Velotta.Game.Levels;

/// <summary>The values of one level of an upgrade item.</summary>
public abstract class UpgradeConfigs
{
    /// <summary>A figure for the upgrade popup; play does not use it.</summary>
    public float xp;

    /// <summary>The value that the upgrade popup shows.</summary>
    public abstract float MainValue { get; }
}
