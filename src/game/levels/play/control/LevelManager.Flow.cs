/*
 * Takes the player from the map into a level, on to its result and back. PlayLevel starts a
 * routine that covers the screen, builds the mode, loads the room and only then starts play; a
 * replay skips the cover and the loading. OnLevelOver books the result, while GoToMainMenu leaves
 * without booking one. isLevelOver gates it all: EndPlay sets it and StartLevel clears it.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

// From the map into a level, to its result and back.
public sealed partial class LevelManager
{
    private const float CoverSeconds = 2;
    /// <summary>
    /// 2 / 1.5, about 1.33 seconds.
    /// </summary>
    private const float UncoverSeconds = CoverSeconds / 1.5f;
    private const float SecondsBeforeResult = 0.5f;

    private static GuiManager Hub => GuiManager.instance;

    /// <param name="isFromMainMenu">False for a replay, when the room is already there.</param>
    public void PlayLevel(Level level, bool isFromMainMenu)
    {
        currentLevelData = level;
        BoostManager.Instance.SubtractAppliedBoosts();
        Hub.topBarView.ReverseAnimation(0);
        StartRoutine(DoInitLevelGame(isFromMainMenu));
    }

    /// <summary>Books the result and shows it after a moment. Only the first call counts.</summary>
    public void OnLevelOver(bool isSuccess)
    {
        if (isLevelOver)
            return;

        // Comes before the booking, so that a second call or a late score finds the level already
        // over.
        EndPlay();
        if (isSuccess)
            BookSuccess(currentLevelData);
        else
            DataManager.instance.levelPlayerData.SpendEnergy();
        After(
            Wait.RealSeconds(SecondsBeforeResult),
            isSuccess ? Hub.levelSuccessView.ShowView : Hub.levelFailedView.ShowView
        );
    }

    public void GoToMainMenu()
    {
        EndPlay();
        isGameRunning = false;
        StartRoutine(DoGoToMainMenu());
    }

    private static void BookSuccess(Level level)
    {
        LevelUnlockManager.instance.OnLevelPlayed(level);
        RegionUpgradeManager.instance.CheckForUnlockUpgrade(level);
        DataManager.instance.levelPlayerData.OnLevelPlayedCompleted(level.globalLevelIndex, level.currentSubLevelIndex);
    }

    /// <summary>
    /// Stops a serve still waiting between points, which would otherwise hand out the ball after
    /// the end.
    /// </summary>
    private void EndPlay()
    {
        isLevelOver = true;
        StopRoutine(nameof(DoStartService));
        GameManager.instance.RestoreNormalTime();
    }

    private Routine DoInitLevelGame(bool isFromMainMenu)
    {
        if (isFromMainMenu)
        {
            Hub.fadeController.TriggerFadeIn();
            // The map is hidden only once the fade has had its time to cover it.
            yield return Wait.Seconds(CoverSeconds);
            Hub.levelSelectionView.HideView();
            Hub.mainPanel.Hide();
        }

        Hub.SetActiveLevelGamePlayObject(true);
        InitLevel();
        if (isFromMainMenu)
            yield return Wait.For(LoadAndUncover(SceneCatalog.Room(Hub.GetLastActivetedRoomID())));
        StartLevel();
    }

    private void InitLevel()
    {
        DestroyLevel();
        // A developer's test level takes precedence over the one chosen on the map.
        var definition = testLevelSO ?? currentLevelData.GetLevelForPlay();
        currentLevel = Owner.AddChild(new SceneObject("Level")).Add(definition.Kind.CreateLevel());
        currentLevel.InitLevel(definition);
    }

    private void DestroyLevel()
    {
        // The field is not cleared after destruction, so the pattern has to rule out both null,
        // before the first level, and a mode already destroyed.
        if (currentLevel is { Owner.IsDestroyed: false })
            currentLevel.DestroyMe();
    }

    private void StartLevel()
    {
        // Must precede the mode's StartLevel, since StartService does nothing while the level is
        // over.
        isLevelOver = false;
        InitConfig();
        Hub.gamePlayLevelView.ShowView();
        currentLevel.StartLevel();
        SoundManager.instance.PlayGamePlayMusic();
    }

    private void InitConfig()
    {
        GameManager.instance.ActivateGameplayGenerals(isActive: true, isLevelGamePlay: true);
        // The racket's box is on in drag control only. IsSwipeControl asks the current mode, so
        // the mode must exist by now.
        LevelPlayer.Instance.boxCollider.Enabled = !IsSwipeControl;
        InitGameSpeed(currentLevel.levelSO.difficultyLevel);
        // SetGameSpeed multiplies by gameSpeed, so the difficulty is applied first: HARD gives a
        // time scale of 1.45.
        SetGameSpeed(1);
    }

    private Routine DoGoToMainMenu()
    {
        Hub.fadeController.TriggerFadeIn();
        yield return Wait.Seconds(CoverSeconds);
        Hub.SetActiveLevelGamePlayObject(false);
        // The ball is no child of the gameplay object, so switching that off does not hide it.
        LevelBall.Instance.Hide();
        GameManager.instance.ActivateGameplayGenerals(isActive: false, isLevelGamePlay: true);
        Hub.gamePlayLevelView.HideView();
        Hub.mainPanel.Show();
        Hub.levelSelectionView.ShowView();
        SoundManager.instance.PlayMainMenuMusic();
        yield return Wait.Frames(2);

        DestroyLevel();
        yield return Wait.For(LoadAndUncover(SceneCatalog.Menu));
        Hub.topBarView.Show();
    }

    /// <summary>
    /// Ends only after the fade-out, so what follows it, the first serve or the top bar, appears on
    /// a clear screen.
    /// </summary>
    private static Routine LoadAndUncover(int scene)
    {
        yield return Wait.For(GuiManager.LoadScene(scene, CoverSeconds));
        Hub.fadeController.TriggerFadeOut();
        yield return Wait.Seconds(UncoverSeconds);
    }
}
