namespace Velotta.Game.Screens;

/// <summary>
/// The screen hub: it holds every screen for the whole run and carries the player from one to the next. There is no
/// back stack; what is shown is simply the set of screens that are active.
/// </summary>
public sealed partial class GuiManager : Component
{
    public static GuiManager instance = null!;

    /// <summary>The warm-up match that is being played.</summary>
    public int tournamentIndex;

    /// <summary>A match reward was booked, and the top bar has yet to count it up.</summary>
    public bool doPointsUpgradeAnimations;

    /// <summary>The top bar's back arrow. A screen that answers it listens only while it is shown.</summary>
    public static event Action? onTopBack;

    /// <summary>The player quit a paused match.</summary>
    public static event Action? onGamePauseLeave;

    /// <summary>A transition between screens has finished.</summary>
    public static event Action? onFadingOver;

    /// <summary>The career tournament that the chart last opened.</summary>
    public (CareerLevel Level, int Index) CareerTournament =>
        (tournamentGui.careerLevel, tournamentGui.tournamentIndex);

    private static GameManager Game => GameManager.instance;
    private static SoundManager Sound => SoundManager.instance;
    private static DataManager Data => DataManager.instance;
    private static TableTennisData Record => Data.tableTennisData;

    public static void RaiseOnGamePauseLeave() => onGamePauseLeave?.Invoke();

    public static void RaiseOnFadingOver() => onFadingOver?.Invoke();

    public void OnTopBackButton()
    {
        onTopBack?.Invoke();
        Sound.PlayButtonClickDuo();
    }

    /// <summary>Gives the table to the challenge levels, or takes their objects off it.</summary>
    public void SetActiveLevelGamePlayObject(bool isActive)
    {
        LevelManager.Instance.levelGameplayObject.Active = isActive;
        if (!isActive)
            return;

        simplePlayObject.Hide();
        heahToheadModeObject.Hide();
        multiplayerModeObject.Hide();
    }
}
