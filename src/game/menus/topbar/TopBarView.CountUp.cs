namespace Velotta.Game.Menus;

// The reward of a won match: it counts up on the result card, flies into the bar and is added to the wallet there.
public sealed partial class TopBarView
{
    private const float PauseBeforeCount = 1;
    private const float ShortestCount = 0.1f;
    private const float LongestCount = 2;
    private const float WalletCountSeconds = 1;

    private bool isCounting;
    private bool isHoldingResultCard;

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
        isCounting = isHoldingResultCard = true;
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
        StartRoutine(PulseWallet());
        yield return Wait.For(
            RewardEffects.Count(from, to, WalletCountSeconds, topBarCounterParticles, ShownWallet, WriteWallets)
        );
        EndCountUp();
    }

    /// <summary>The label of the wallet on show: at the match end, in the shop and in the career it is not the home one.</summary>
    private Label ShownWallet =>
        ((Label[])[coinsLabelShop, coinsLabelScoreDisplay, careerContentUILabel]).FirstOrDefault(label => label.IsLive)
        ?? coinsLabelMain;

    // The result card takes input again once the reward has visibly landed in the wallet.
    private Routine PulseWallet()
    {
        yield return Wait.For(RewardEffects.Pulse(coinIcon, WalletCountSeconds));
        ReleaseResultCard();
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

    /// <summary>Also runs when the count is cut off.</summary>
    private void EndCountUp()
    {
        if (!isCounting)
            return;

        isCounting = false;
        SoundManager.instance.StopCoinCounter();
        rewardCoinsSprite.Hide();
        WriteWallets(DataManager.instance.tableTennisData.TotalPoints);
    }

    /// <summary>A count cut off never reaches the end of its pulse, and the result card takes no input until then.</summary>
    private void CutOffCountUp()
    {
        EndCountUp();
        if (isHoldingResultCard)
            ReleaseResultCard();
    }

    private void ReleaseResultCard()
    {
        isHoldingResultCard = false;
        coinIcon.Scale = 1;
        Gui.gameFinishStateCollider.Hide();
    }
}
