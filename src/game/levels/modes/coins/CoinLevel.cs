/*
 * Turns strokes into coins for the modes that derive from it. InitLevel loads the racket and the
 * two super-shot meters from the player's upgrades. Each return by the player then fills both
 * meters, is priced by GetScoreForLastShot, goes through Earn for the boost and the display, and
 * reaches the count through Score. Derived modes send their own income through Earn and Score as
 * well. A lost point may lead to a revive instead of the usual end of service, and GiveReward adds
 * the time bonus at the end.
 */
namespace Velotta.Game.Levels;

public abstract class CoinLevelSO : BaseLevelSO
{
    public override Func<BaseLevelUI> uiTemplate => LevelRallyModeUILayout.Build;
}

/// <summary>
/// A mode in which every good return earns coins, by the player's upgrades. They are paid out only when the goal is
/// reached, and a lost point never takes any away.
/// </summary>
public abstract class CoinLevel : BaseLevel
{
    private const int MeterTarget = 10;
    private const float SecondsAfterRevive = 0.1f;

    protected LevelRallyModeUI ui => (LevelRallyModeUI)currentUI!;

    protected virtual bool IsDoubled => BoostManager.Instance.appliedBoosts.Contains(BoostType.DOUBLE_POINT);
    protected virtual bool OffersRevive => levelSO.Has(LevelConstraints.CANT_BREAK_RALLY);

    /// <summary>Whether a return's coins fly from the ball to the count.</summary>
    protected virtual bool FliesCoins => true;

    private static LevelPlayer Racket => LevelPlayer.Instance;

    public override void InitLevel(BaseLevelSO definition)
    {
        // The base goes first, because the meters below need currentUI to be there.
        base.InitLevel(definition);
        Racket.batConfig = new LevelBatConfig(
            Upgrade<BatSpeedUpgradeConfigs>().batSpeed,
            Upgrade<BatSpinUpgradeConfigs>().batSpin,
            Upgrade<BatControlUpgradeConfigs>().batControl
        );
        SetUpMeter(Racket.superSpeed, ui.sliderSuperSpeed, HasSuperShot<SuperSpeedItemData>());
        SetUpMeter(Racket.superSpin, ui.sliderSuperSpin, HasSuperShot<SuperSpinItemData>());
    }

    /// <summary>The values of the player's present step of an upgrade.</summary>
    protected T Upgrade<T>()
        where T : UpgradeConfigs =>
        RegionUpgradeManager.instance.GetUpgradeConfig<T>(levelSO.mode)
        ?? throw new InvalidOperationException($"The upgrades of mode {levelSO.mode} hold no {typeof(T).Name}.");

    /// <summary>
    /// An upgrade item that the mode does not have counts as locked.
    /// </summary>
    protected virtual bool HasSuperShot<T>()
        where T : BaseUpgradeItem =>
        RegionUpgradeManager.instance.GetUpgradeItem<T>(levelSO.mode)?.IsUnlocked() == true;

    protected override void OnBallHitByRacket(LevelPlayerType player, BallRacketHitType hitType)
    {
        // The player's serve earns nothing, nor do the other side's strokes.
        if (player != LevelPlayerType.PLAYER || hitType != BallRacketHitType.RETURN)
            return;

        if (FliesCoins)
            Hud.StartCoinAimation();
        Score(GetScoreForLastShot());
    }

    protected override void OnServiceOver(LevelPlayerType winner)
    {
        // Only a point won by the opponent can be revived. Other results, and modes without the
        // offer, take the base's course.
        if (winner != levelSO.opponenetPlayerType || !OffersRevive)
        {
            base.OnServiceOver(winner);
            return;
        }

        // The clock stands while the player decides. The base is not told of this point: Revive
        // starts a new service, and declining ends the level as lost.
        PauseTimer(true);
        Hud.levelPopUpView.ShowViewForRevive(Revive, () => Game.OnLevelOver(false));
    }

    protected override void GiveReward()
    {
        int secondsLeft = levelSO.Has(LevelConstraints.TIME) ? RemainingTime : 0;
        // Without a time limit the seconds are 0 and so is the bonus. MathF.Round takes halves to
        // the even number, so 4.5 pays 4.
        float bonus = Upgrade<RemainingTimeRewardUpgradeConfigs>().timeMultiplier * secondsLeft;
        Game.levelReward = new LevelReward(CurrentPoint, (int)MathF.Round(bonus));
        DataManager.instance.levelPlayerData.PC += Game.levelReward.totalPoints;
    }

    /// <summary>Applies the coin boost, shows what was earned and for what, and answers the amount.</summary>
    protected int Earn(int coins, string heading, string detail)
    {
        int earned = IsDoubled ? 2 * coins : coins;
        ui.ShowEarning(detail, $"{heading}{(IsDoubled ? " B" : "")}: {earned}");
        return earned;
    }

    private static void SetUpMeter(SuperShot meter, MeterBar bar, bool isInUse)
    {
        // A locked shot still gets its meter filled on each return, so its target is set to Never
        // as well as its bar hidden.
        meter.Init(isInUse ? MeterTarget : SuperShot.Never);
        bar.Active = isInUse;
    }

    /// <returns>What the meter multiplies this stroke's coins by.</returns>
    private static float FillMeter(SuperShot meter, MeterBar bar, float coinMultiplier)
    {
        meter.Fill(Rng.Range(1, 3));
        // The bar drops to empty as soon as the shot is active, and the multiplier holds for
        // strokes that find it active after this fill.
        bar.Value = meter.isActive ? 0 : meter.GetNormalizeProgress();
        return meter.isActive ? coinMultiplier : 1;
    }

    private int GetScoreForLastShot()
    {
        int speed = Upgrade<BatSpeedUpgradeConfigs>().minSpeedPoint;
        int spin = Upgrade<BatSpinUpgradeConfigs>().minSpinPoint;
        int control = Upgrade<BatControlUpgradeConfigs>().minControlPoint;
        // Each FillMeter call also advances its meter, so this must run once per stroke. With
        // points of 2, 1 and 1, a ply multiplier of 2 and one active shot worth 3, the stroke
        // gives 2 * 4 * 3 = 24. Rounding comes before Earn doubles, so 2.5 becomes 2 and then 4.
        float coins =
            Upgrade<RacquetPlyUpgradeConfigs>().coinMultiplier
            * (speed + spin + control)
            * FillMeter(Racket.superSpeed, ui.sliderSuperSpeed, Upgrade<SuperSpeedUpgradeConfigs>().coinMultiplier)
            * FillMeter(Racket.superSpin, ui.sliderSuperSpin, Upgrade<SuperSpinUpgradeConfigs>().coinMultiplier);
        return Earn((int)MathF.Round(coins), "Coins", $"Speed: {speed}\nSpin: {spin}\nControl: {control}");
    }

    private void Revive()
    {
        PauseTimer(false);
        Game.StartService(LevelPlayerType.PLAYER, SecondsAfterRevive);
    }
}
