namespace Velotta.Game.Levels;

/// <summary>The racket's speed, and the speed points of a return.</summary>
public sealed class BatSpeedItemData : LadderItem<BatSpeedUpgradeConfigs>;

public sealed class BatSpeedUpgradeConfigs : UpgradeConfigs
{
    public int minSpeedPoint;
    public int batSpeed;

    public override float MainValue => minSpeedPoint;
}

/// <summary>The racket's spin, and the spin points of a return.</summary>
public sealed class BatSpinItemData : LadderItem<BatSpinUpgradeConfigs>;

public sealed class BatSpinUpgradeConfigs : UpgradeConfigs
{
    public int minSpinPoint;
    public int batSpin;

    public override float MainValue => minSpinPoint;
}

/// <summary>The racket's control, and the control points of a return.</summary>
public sealed class BatControlItemData : LadderItem<BatControlUpgradeConfigs>;

public sealed class BatControlUpgradeConfigs : UpgradeConfigs
{
    public int minControlPoint;
    public int batControl;

    public override float MainValue => minControlPoint;
}
