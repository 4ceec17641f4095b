/*
 * Plays the sounds of a rally by handing item names to PlayIf, which does nothing when its
 * condition is false or the sound setting is off. The hit, bounce, lob and spin sounds come in
 * pairs: one method asks GameManager whether play is on, its Level twin asks LevelManager, and the
 * caller chooses between them. OnAIHits is the exception, run by the AI's hit event while the
 * component is enabled.
 */
namespace Velotta.Game.Match;

// The sounds of play, which fall silent once the point, match or level is over.
public sealed partial class SoundManager
{
    /// <summary>
    /// The pick is an argument of PlayIf, so it is made before the condition is tested, even for a
    /// hit that stays silent.
    /// </summary>
    private static readonly string[] Hits = [SoundNames.BallHit1, SoundNames.BallHit2, SoundNames.BallHit3];
    private static readonly string[] Bounces = [SoundNames.Ball1, SoundNames.Ball2];

    private static bool IsLevelInPlay => LevelManager.Instance.IsRallyInPlay;

    /// <summary>
    /// Goes through Play, which passes true as the condition, so only the sound setting can silence
    /// it, as with the three methods below.
    /// </summary>
    public void PlayBallHitsTheTable() => Play(SoundNames.BallHitTable);

    public void PlayApplause() => Play(SoundNames.Applause);

    public void PlayCheers() => Play(SoundNames.Cheers);

    public void PlayPowerShotGrunge() => Play(SoundNames.PowershotGunge);

    public void PlayBatHitSound() => PlayIf(Game.IsRallyInPlay, Rng.Pick(Hits));

    public void PlayBatHitSoundLevel() => PlayIf(IsLevelInPlay, Rng.Pick(Hits));

    /// <summary>
    /// Asks for a running game, where the ordinary bat hit asks for a rally in play.
    /// </summary>
    public void PlayPowerShotHit() => PlayIf(Game.isGameRunning, SoundNames.PowerHit);

    public void PlayPowerShotHitLevel() => PlayIf(IsLevelInPlay, SoundNames.PowerHit);

    public void PlayMotionPowerShotHit() => PlaySlowMotionHit(Game.isGameRunning);

    public void PlayMotionPowerShotHitLevel() => PlaySlowMotionHit(IsLevelInPlay);

    public void PlayBallSound() => PlayIf(Game.IsRallyInPlay, Rng.Pick(Bounces));

    public void PlayBallSoundLevelMode() => PlayIf(IsLevelInPlay, Rng.Pick(Bounces));

    public void PlayBallHighLob() => PlayIf(Game.IsRallyInPlay, SoundNames.BallHighDrop);

    public void PlayBallHighLobLevelMode() => PlayIf(IsLevelInPlay, SoundNames.BallHighDrop);

    /// <summary>
    /// The effects flag is tested first, so with effects off the state of the rally is not read.
    /// </summary>
    public void PlayBallSpinSound() => PlayIf(Game.isSpecialEffectsOn && Game.IsRallyInPlay, SoundNames.Swirl);

    public void PlayBallSpinSoundLevel() => PlayIf(Game.isSpecialEffectsOn && IsLevelInPlay, SoundNames.Swirl);

    public void StopBallSpinSound() => StopSpinning(Game.isGameRunning);

    public void StopBallSpinSoundLevel() => StopSpinning(IsLevelInPlay);

    /// <summary>
    /// Both items hang on one test, so they start together or not at all.
    /// </summary>
    private void PlaySlowMotionHit(bool isRunning) =>
        PlayIf(isRunning, SoundNames.PowerHitSlowMotion, SoundNames.PowerShotEchoes);

    private void StopSpinning(bool isRunning)
    {
        if (isRunning && IsEnable())
            Sounds.Stop(SoundNames.Spinning);
    }

    /// <summary>
    /// Both branches use the methods that ask GameManager, not their Level twins.
    /// </summary>
    private void OnAIHits()
    {
        if (TableTennisAI.instance.isPowerShotActived)
            PlayMotionPowerShotHit();
        else
            PlayBatHitSound();
    }
}
