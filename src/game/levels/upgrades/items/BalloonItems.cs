namespace Velotta.Game.Levels;

/// <summary>Points of a red balloon.</summary>
public sealed class BalloonRedItemData : LadderItem<BalloonRedUpgradeConfigs>;

public sealed class BalloonRedUpgradeConfigs : UpgradeConfigs
{
    public int point;

    public override float MainValue => point;
}

/// <summary>Points of a green balloon.</summary>
public sealed class BalloonGreenItemData : LadderItem<BalloonGreenUpgradeConfigs>;

public sealed class BalloonGreenUpgradeConfigs : UpgradeConfigs
{
    public int point;

    public override float MainValue => point;
}

/// <summary>Points of a blue balloon.</summary>
public sealed class BalloonBlueItemData : LadderItem<BalloonBlueUpgradeConfigs>;

public sealed class BalloonBlueUpgradeConfigs : UpgradeConfigs
{
    public int point;

    public override float MainValue => point;
}

/// <summary>Seconds after which a burst balloon comes back.</summary>
public sealed class BalloonRespawnTimeItemData : LadderItem<BalloonRespawnTimeUpgradeConfigs>;

public sealed class BalloonRespawnTimeUpgradeConfigs : UpgradeConfigs
{
    public float time;

    public override float MainValue => time;
}
