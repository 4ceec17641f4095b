/*
 * Gives each menu, panel and selection event its own method, which passes one to three item names
 * to Play. No state of the match is asked here, so only the sound setting decides whether they are
 * heard. Several events share an item, and StopCoinCounter alone goes to Sounds directly.
 */
namespace Velotta.Game.Match;

// The sounds of the screens.
public sealed partial class SoundManager
{
    public void PlayButtonClickDuo() => Play(SoundNames.ButtonClick);

    public void PlayButtonEffect() => Play(SoundNames.ButtonEffect);

    public void PlayWooshAiry() => Play(SoundNames.WooshAiry);

    public void PlayShortWhooshAiry() => Play(SoundNames.ShortWhooshAiry);

    public void PlaySlowHeartBeat() => Play(SoundNames.SlowHeartBeat);

    /// <summary>
    /// Shares its item with PlayBallSelected and PlaySelectionSound; to change one event's sound,
    /// change the name in its method, since changing the constant's text changes them all.
    /// </summary>
    public void PlayCoinBoom() => Play(SoundNames.MetalWoosh);

    public void PlayBallSelected() => Play(SoundNames.MetalWoosh);

    public void PlayBizzareBellDing() => Play(SoundNames.BizzareBellDing);

    public void PlayTransitionPanelInSound() => Play(SoundNames.TransPanelIn);

    public void PlayTransitionPanelOutSound() => Play(SoundNames.TransPanelOut);

    public void PlayBassyWhoosh() => Play(SoundNames.BassySwipe);

    public void PlayBatSlider() => Play(SoundNames.BatSlider);

    public void PlaySciFiTech() => Play(SoundNames.SciFiTech);

    public void PlaySmallSciFiWhoosh() => Play(SoundNames.SmallScifiWoosh);

    public void PlayCoinsSciFiBoom() => Play(SoundNames.CoinsSciFiBoom);

    public void PlayExhaustedLaserSound() => Play(SoundNames.ExhaustedLaserSound);

    /// <summary>
    /// StopCoinCounter stops these two items by name, so an item added here needs its own stop
    /// there.
    /// </summary>
    public void PlayCoinCounter() => Play(SoundNames.CoinsCounter, SoundNames.BallSecondaryCounter);

    public void PlaySpecialButtonClick() => Play(SoundNames.MetalWoosh, SoundNames.WooshAiry);

    public void PlaySelectionSound() => Play(SoundNames.MetalWoosh);

    public void PlaySpecialSelection() => Play(SoundNames.SlowHeartBeat, SoundNames.WooshAiry);

    /// <summary>
    /// Items are started in the order given, the same pair as for a panel sliding in.
    /// </summary>
    public void PlayLoaderSound() => Play(SoundNames.WooshAiry, SoundNames.SlowHeartBeat);

    public void PlayPanelSlideIn() => Play(SoundNames.WooshAiry, SoundNames.SlowHeartBeat);

    public void PlayPanelSlideOut() => Play(SoundNames.ShortWhooshAiry, SoundNames.SlowHeartBeat);

    public void PlayCareerBubbleSound() => Play(SoundNames.WooshAiry, SoundNames.BizzareBellDing);

    public void PlayCareerStripSound() => Play(SoundNames.WooshAiry);

    public void PlayBubbleHighlightSound() => Play(SoundNames.BassySwipe);

    public void PlayBatSelection() => Play(SoundNames.WooshAiry, SoundNames.BassySwipe);

    /// <summary>
    /// The sound setting is read once for the whole call, so the three items are played together or
    /// not at all.
    /// </summary>
    public void PlayCareerMapButton() => Play(SoundNames.SciFiTech, SoundNames.ButtonClick, SoundNames.ShortWhooshAiry);

    public void PlayUpgradeSlider() => Play(SoundNames.WooshAiry, SoundNames.SciFiTech);

    public void GameStateIn() => Play(SoundNames.SciFiTech, SoundNames.SmallScifiWoosh);

    public void GameStateOut() => Play(SoundNames.SmallScifiWoosh);

    /// <summary>
    /// Opening plays one item; closing, with isIn false, plays the same pair as PlayPanelSlideIn.
    /// </summary>
    public void PlayPopupSound(bool isIn)
    {
        if (isIn)
            Play(SoundNames.PopIn);
        else
            Play(SoundNames.WooshAiry, SoundNames.SlowHeartBeat);
    }

    /// <summary>Works with the sound switched off too, since it may have been switched off during the count.</summary>
    public void StopCoinCounter()
    {
        // Calls Sounds without asking IsEnable, which Play would do first.
        Sounds.Stop(SoundNames.CoinsCounter);
        Sounds.Stop(SoundNames.BallSecondaryCounter);
    }
}
