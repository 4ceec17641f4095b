namespace Velotta.Game.Levels;

/// <summary>Multiplies the coins of a super-speed shot.</summary>
public sealed class SuperSpeedItemData : LadderItem<SuperSpeedUpgradeConfigs>;

public sealed class SuperSpeedUpgradeConfigs : UpgradeConfigs
{
    public float coinMultiplier;

    public override float MainValue => coinMultiplier;
}

/// <summary>Multiplies the coins of a super-spin shot.</summary>
public sealed class SuperSpinItemData : LadderItem<SuperSpinUpgradeConfigs>;

public sealed class SuperSpinUpgradeConfigs : UpgradeConfigs
{
    public float coinMultiplier;

    public override float MainValue => coinMultiplier;
}

/// <summary>Multiplies the coins of every return.</summary>
public sealed class RacquetPlyItemData : LadderItem<RacquetPlyUpgradeConfigs>;

public sealed class RacquetPlyUpgradeConfigs : UpgradeConfigs
{
    public float coinMultiplier;

    public override float MainValue => coinMultiplier;
}

/// <summary>Coins for each second that is left.</summary>
public sealed class RemainingTimeRewardItemData : LadderItem<RemainingTimeRewardUpgradeConfigs>;

public sealed class RemainingTimeRewardUpgradeConfigs : UpgradeConfigs
{
    public float timeMultiplier;

    public override float MainValue => timeMultiplier;
}
