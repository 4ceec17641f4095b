namespace Velotta.Game.Menus;

// The reward of a won match: it counts up on the result card, flies into the bar and is added to the wallet there.
public sealed partial class TopBarView
{
    private const float PauseBeforeCount = 1;
    private const float ShortestCount = 0.1f;
    private const float LongestCount = 2;
    private const float WalletCountSeconds = 1;

    private bool isCounting;

    public required Widget rewardCoinsSprite { get; init; }
    public required Sparkles topBarParticles { get; init; }
    public required Sparkles topBarCounterParticles { get; init; }

    /// <summary>Does nothing unless the match controller has announced the change as a match reward.</summary>
    public void AnimateGoldCoins(long fromVal, long toVal)
    {
        if (!Gui.doPointsUpgradeAnimations)
            return;

        Gui.doPointsUpgradeAnimations = false;
        Show();
        WriteWallets(fromVal);
        isCounting = true;
        RestartRoutine(CountUp(fromVal, toVal), nameof(CountUp));
    }

    private Routine CountUp(long from, long to)
    {
        yield return Wait.RealSeconds(PauseBeforeCount);
        yield return Wait.For(CountReward(to - from));
        Gui.gamePlayPanel.Hide();

        yield return Wait.For(
            RewardEffects.Fly(rewardCoinsSprite, Gui.goldenBallSimpleWinnerBox, coinIcon, topBarParticles)
        );
        StartRoutine(RewardEffects.Pulse(coinIcon, WalletCountSeconds));
        yield return Wait.For(
            RewardEffects.Count(from, to, WalletCountSeconds, topBarCounterParticles, coinsLabelMain, WriteWallets)
        );
        EndCountUp();
    }

    private Routine CountReward(long reward)
    {
        var label = Gui.simpleMatchRewardPoints;
        return RewardEffects.Count(
            0,
            reward,
            Maths.Lerp(ShortestCount, LongestCount, RewardEffects.Weight(reward)),
            topBarCounterParticles,
            label.IsLive ? label : coinsLabelMain,
            amount => label.Text = RewardEffects.Digits(amount)
        );
    }

    /// <summary>Also runs when the count is cut off, since the result card takes no input until then.</summary>
    private void EndCountUp()
    {
        if (!isCounting)
            return;

        isCounting = false;
        SoundManager.instance.StopCoinCounter();
        rewardCoinsSprite.Hide();
        coinIcon.Scale = 1;
        WriteWallets(DataManager.instance.tableTennisData.TotalPoints);
        Gui.gameFinishStateCollider.Hide();
    }
}
