namespace Velotta.Game.Levels;

/// <summary>Coins for a hit of the black return board.</summary>
public sealed class BlackBoardItemData : LadderItem<BlackBoardUpgradeConfigs>;

public sealed class BlackBoardUpgradeConfigs : UpgradeConfigs
{
    public int point;

    public override float MainValue => point;
}

/// <summary>Coins for a hit of the red return board.</summary>
public sealed class RedBoardItemData : LadderItem<RedBoardUpgradeConfigs>;

public sealed class RedBoardUpgradeConfigs : UpgradeConfigs
{
    public int point;

    public override float MainValue => point;
}
