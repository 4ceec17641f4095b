namespace Velotta.Game.Levels;

/// <summary>Welcomes a new player and walks them into the first level, button by button.</summary>
public sealed class ForcePlayGuideLine() : GuideLine(GuideLineType.FORCE_PLAY)
{
    private const int LevelHole = 200;
    private const int PlayHoleHeight = 120;
    private const int PlayHoleWidth = 320;

    private Level level = null!;

    public override bool Show()
    {
        if (IsShown || LevelUnlockManager.instance.noOfLevelCleared > 0)
            return false;

        Overlay.ShowViewSimpleClick(Msgs.welcomeMsg, PointAtLevel);
        return true;
    }

    private void PointAtLevel()
    {
        level = LevelUnlockManager.instance.regionsData.regions[0].levels[0];
        var map = GuiManager.instance.levelSelectionView;
        map.AutoScrollToLevel(level.globalLevelIndex);
        Overlay.ShowViewForceClick(
            Msgs.playLevel1,
            map.levelButtons[level.globalLevelIndex].rect,
            PointAtPlay,
            LevelHole,
            LevelHole,
            msgBoxY: 0
        );
    }

    private void PointAtPlay()
    {
        InfoPopup.ShowView(level, isFromMainMenu: true);
        Overlay.ShowViewForceClickNoMsg(InfoPopup.transformPlay, Play, PlayHoleHeight, PlayHoleWidth);
    }

    // A player who leaves before this press is welcomed again next time.
    private void Play()
    {
        InfoPopup.OnPlay();
        IsShown = true;
    }
}
