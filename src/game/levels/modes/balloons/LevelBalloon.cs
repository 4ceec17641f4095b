namespace Velotta.Game.Levels;

public sealed class LevelBalloonSO : CoinLevelSO
{
    public override string Brief => "Pop the balloons for coins. Blue ones pay the most.";
}

/// <summary>
/// Pop balloons. This mode knows neither the coin boost nor revives, and always has both super shots. Its returns earn
/// coins without flying them to the count.
/// </summary>
public sealed class LevelBalloon : CoinLevel
{
    public BalloonHandler balloonHandler { get; private set; } = null!;

    protected override bool IsDoubled => false;
    protected override bool OffersRevive => false;
    protected override bool FliesCoins => false;

    public override void InitLevel(BaseLevelSO definition)
    {
        base.InitLevel(definition);
        balloonHandler = BalloonLayout.BuildWalls(Owner);
        balloonHandler.Generate(Upgrade<BalloonRespawnTimeUpgradeConfigs>().time);
    }

    protected override bool HasSuperShot<T>() => true;

    protected override void OnBallHitObject(HitableObject hittingObject)
    {
        if (hittingObject is not BalloonObject balloon)
            return;

        Score(Earn(GetBalloonPoint(balloon.type), "Hit Coins", $"Balloon: {balloon.type}"));
        balloon.OnHit();
    }

    private int GetBalloonPoint(BalloonType type) =>
        type switch
        {
            BalloonType.RED => Upgrade<BalloonRedUpgradeConfigs>().point,
            BalloonType.GREEN => Upgrade<BalloonGreenUpgradeConfigs>().point,
            BalloonType.BLUE => Upgrade<BalloonBlueUpgradeConfigs>().point,
            _ => 0,
        };
}
