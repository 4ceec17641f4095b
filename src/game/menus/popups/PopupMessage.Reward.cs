/*
 * Plays out a reward in two stages: the amount counts up on the popup's card, then a picture flies
 * to the top bar, where the balance counts on or the energy flash pulses. OnEnable calls
 * PrepareReward before the popup opens, and RunReward starts once it is open. Both rely on the
 * kind, amount and earlier balance stored when the popup was filled. EndReward closes the
 * sequence, whether it ran out or was cut off by hiding the popup.
 */
namespace Velotta.Game.Menus;

// A reward counts up on the card and flies into the top bar.
public sealed partial class PopupMessage
{
    private const float CountSeconds = 0.5f;
    private const float ShortestStakeCount = 1;

    private long incrVal;
    private long balanceBefore;
    private bool isRewardRunning;

    /// <summary>The top bar was brought in for this reward, and leaves with it.</summary>
    private bool manualEnableTopbar;

    public required Label labelTotalGbs { get; init; }
    public required Label labelTotalEnergy { get; init; }
    public required Widget gbSprite { get; init; }
    public required Widget energySprite { get; init; }
    public required Widget goldenBall { get; init; }
    public required Widget energyStrike { get; init; }
    public required Sparkles counterParticles { get; init; }
    public required Sparkles boomParticlesGoldenBall { get; init; }
    public required Sparkles boomParticlesEnergyStrike { get; init; }

    private static TopBarView Bar => Gui.topBarView;

    private void PrepareReward()
    {
        // Set before the opening animation, so a popup hidden while still opening is cleaned up by
        // EndReward too.
        isRewardRunning = true;
        ShowAmount(0);
        // Has to be read before Show, after which the bar would count as already there and would
        // stay behind when the reward ends.
        manualEnableTopbar = !Bar.IsShown;
        Bar.Show();
    }

    private Routine RunReward()
    {
        var game = GameManager.instance;
        // A multiplayer count lasts one second plus a weight taken from the amount; other modes
        // take 0.5 seconds. The same duration is reused for the stage in the top bar.
        float seconds =
            game.matchMode == MatchMode.MULTIPLAYER ? ShortestStakeCount + RewardEffects.Weight(incrVal) : CountSeconds;
        var label = kind == Kind.Energy ? labelTotalEnergy : labelTotalGbs;
        yield return Wait.For(RewardEffects.Count(0, incrVal, seconds, counterParticles, label, ShowAmount));

        // A rematch may already be running behind an advert's reward, and needs its display.
        if (game.isGameOver)
            Gui.gamePlayPanel.Hide();
        yield return Wait.For(kind == Kind.Energy ? DeliverEnergy(seconds) : DeliverGoldenBalls(seconds));
        EndReward();
    }

    private Routine DeliverGoldenBalls(float seconds)
    {
        yield return Wait.For(RewardEffects.Fly(goldenBall, gbSprite, Bar.coinIcon, boomParticlesGoldenBall));
        // Started without waiting, so the icon pulses while the balance counts.
        StartRoutine(RewardEffects.Pulse(Bar.coinIcon, seconds));
        // Worked out from the balance stored at filling, because the caller may have credited the
        // amount by now: 1200 with a reward of 500 counts from 1200 to 1700.
        long after = balanceBefore + incrVal;
        yield return Wait.For(
            RewardEffects.Count(balanceBefore, after, seconds, counterParticles, Bar.coinsLabelMain, Bar.WriteWallets)
        );
    }

    private Routine DeliverEnergy(float seconds)
    {
        var flash = Bar.energyViewAnimationObject;
        yield return Wait.For(RewardEffects.Fly(energyStrike, energySprite, flash, boomParticlesEnergyStrike));
        flash.Show();
        SoundManager.instance.PlayBubbleHighlightSound();
        // The popup can be closed from here on, during the last pulse. Closing stops that routine
        // midway, which is why EndReward resets the scale.
        closeBtn.Show();
        yield return Wait.For(RewardEffects.Pulse(flash, seconds));
    }

    /// <summary>Also runs when the popup is hidden in the middle of a reward, and leaves nothing of it behind.</summary>
    private void EndReward()
    {
        // OnDisable calls this for plain messages and for finished rewards as well; the flag keeps
        // the top bar from being sent away a second time.
        if (!isRewardRunning)
            return;

        isRewardRunning = false;
        SoundManager.instance.StopCoinCounter();
        closeBtn.Show();
        goldenBall.Hide();
        energyStrike.Hide();
        Bar.energyViewAnimationObject.Hide();
        Bar.coinIcon.Scale = Bar.energyViewAnimationObject.Scale = 1;
        if (manualEnableTopbar)
            Bar.ReverseAnimation(0);
    }

    private void ShowAmount(long amount) => labelTotalGbs.Text = labelTotalEnergy.Text = RewardEffects.Digits(amount);
}
