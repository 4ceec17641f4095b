/*
 * Runs the pause menu from two pieces of state, the action last asked for and the level's
 * isLevelPause. Pause freezes time and the level's timer and slides the panel in. OnPlay and
 * OnLeave only record the choice and slide it out, and OnPauseAnimationOver carries that choice
 * out.
 */
namespace Velotta.Game.Levels;

// Pausing takes effect as the menu starts to open; resuming and leaving, when it has closed.
public sealed partial class GamePlayLevelView
{
    private PauseActionType actionToPerform;
    private float lastTimeScale;

    public required PanelSlide pauseAnimator { get; init; }
    public required Widget pauseDimming { get; init; }

    private static LevelManager Game => LevelManager.Instance;

    public void OnPause()
    {
        // An open menu closes. One closing after Resume is called back, but one closing after
        // Leave is not. With no menu, pausing needs a level that is neither over nor frozen. The
        // action stays PLAY after a resume, so isLevelPause is what tells a closing menu from a
        // closed one.
        if (actionToPerform == PauseActionType.PAUSE)
            OnPlay();
        else if (
            Game.isLevelPause ? actionToPerform == PauseActionType.PLAY : !Game.isLevelOver && !LevelManager.IsFrozen
        )
            Pause();
    }

    public void OnPlay() => Close(PauseActionType.PLAY);

    public void OnLeave() => Close(PauseActionType.LEAVE);

    public void OnPauseAnimationOver()
    {
        pauseDimming.Hide();
        Game.isLevelPause = false;
        if (actionToPerform == PauseActionType.LEAVE)
        {
            Game.GoToMainMenu();
            return;
        }

        Time.Scale = lastTimeScale;
        Game.currentLevel.PauseTimer(false);
    }

    protected override bool OnBackKey()
    {
        OnPause();
        return true;
    }

    private void Pause()
    {
        // A menu that is called back while it closes finds the level still frozen.
        if (!Game.isLevelPause)
            lastTimeScale = Time.Scale;
        (actionToPerform, Game.isLevelPause, Time.Scale) = (PauseActionType.PAUSE, true, 0);
        Game.currentLevel.PauseTimer(true);
        pauseDimming.Show();
        pauseAnimator.Forward();
        SoundManager.instance.PlayPanelSlideIn();
    }

    private void Close(PauseActionType action)
    {
        actionToPerform = action;
        pauseAnimator.Reverse();
        SoundManager.instance.PlayPanelSlideOut();
    }
}
