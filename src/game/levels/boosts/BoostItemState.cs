namespace Velotta.Game.Levels;

public enum BoostItemState
{
    LOCKED,

    /// <summary>The player owns none.</summary>
    CANT_APPLIED,
    CAN_APPLIED,
    APPLIED,
}
