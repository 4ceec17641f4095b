/*
 * Fills the success popup from the level, the sub-level just played and the pending reward, then
 * leaves for the main menu on closing. ShowView expects progress to have been advanced already,
 * since it reads the played sub-level as the one before the progress index.
 */
namespace Velotta.Game.Levels;

/// <summary>The popup after a success: the stars so far, and what the play paid.</summary>
public sealed class LevelSuccessView : Component
{
    public required Label textLevelNo { get; init; }
    public required Widget[] goStars { get; init; }
    public required Widget goTicket { get; init; }
    public required Widget goConstraintsPoint { get; init; }
    public required Label textPointReward { get; init; }
    public required Widget goConstraintsTime { get; init; }
    public required Label textTimeReward { get; init; }

    public void ShowView()
    {
        var game = LevelManager.Instance;
        var (level, played, reward) = (game.currentLevelData, game.currentLevel.levelSO, game.levelReward);
        // Taken out once read, so a later showing without a new reward hides both reward tiles.
        game.levelReward = null;
        // With globalLevelIndex 4 and currentSubLevelIndex 2, the played index is 1 and the text
        // reads [LEVEL 5-2], with a count of two stars.
        textLevelNo.Text = $"[LEVEL {level.globalLevelIndex + 1}-{level.GetPlayedLevelIndex() + 1}]";
        goStars.ShowFirst(level.currentSubLevelIndex);
        goTicket.Active = level.GetPlayedLevelIndex() == level.ticketOnIndex;
        (textPointReward.Text, textTimeReward.Text) = ($"{reward?.points}", $"{reward?.timeReward}");
        goConstraintsPoint.Active = reward is not null && played.Has(LevelConstraints.POINT);
        goConstraintsTime.Active = reward is not null && played.Has(LevelConstraints.TIME);
        Show();
        SoundManager.instance.PlayApplause();
    }

    public void OnClose()
    {
        Hide();
        LevelManager.Instance.GoToMainMenu();
    }
}
