namespace Velotta.Game.Data;

/// <summary>The saved progress of one racket.</summary>
public sealed class BatUpgrade
{
    public const int TopLevel = 4;

    public bool IsUnlock { get; set; }
    public int SelectedBatStickerID { get; set; }
    public int SpinUpgradeLevel { get; set; }
    public int PowerUpgradeLevel { get; set; }
    public int ControlUpgradeLevel { get; set; }

    /// <summary>One flag for each sticker of the racket, true while it is locked.</summary>
    public bool[] StickersLockStatus { get; set; } = [];

    internal void ClampLevels()
    {
        SpinUpgradeLevel = Math.Clamp(SpinUpgradeLevel, 0, TopLevel);
        PowerUpgradeLevel = Math.Clamp(PowerUpgradeLevel, 0, TopLevel);
        ControlUpgradeLevel = Math.Clamp(ControlUpgradeLevel, 0, TopLevel);
    }
}
