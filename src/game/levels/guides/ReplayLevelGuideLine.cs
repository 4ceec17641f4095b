/*
 * Points at one level's button on the map and opens that level's popup once it is pressed. Show
 * keeps the level in a field because the press comes later, when the overlay calls OpenLevel, and
 * only then is the hint marked as shown.
 */
namespace Velotta.Game.Levels;

/// <summary>Tells a player who has won one star of a level that the level holds more.</summary>
public sealed class ReplayLevelGuideLine(int regionIndex, int levelIndex) : GuideLine(GuideLineType.REPLAY_LEVEL)
{
    private const int Hole = 200;
    private const int MessageBelow = -200;

    private Level level = null!;

    public override bool Show()
    {
        level = LevelUnlockManager.instance.regionsData.regions[regionIndex].levels[levelIndex];
        var map = GuiManager.instance.levelSelectionView;
        // The count check keeps the button lookup below within range.
        if (IsShown || level.currentSubLevelIndex != 1 || map.levelButtons.Count <= level.globalLevelIndex)
            return false;

        map.AutoScrollToLevel(level.globalLevelIndex);
        Overlay.ShowViewForceClick(
            Msgs.replayLevel,
            map.levelButtons[level.globalLevelIndex].rect,
            OpenLevel,
            Hole,
            Hole,
            MessageBelow
        );
        return true;
    }

    private void OpenLevel()
    {
        InfoPopup.ShowView(level, isFromMainMenu: true);
        IsShown = true;
    }
}
