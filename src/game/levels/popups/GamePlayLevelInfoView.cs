/*
 * Shows what the next play of a level asks for and leads on to it. ShowView keeps the level and
 * where the popup was opened from, fills the widgets, resets the boosts and only then shows the
 * popup and its guide lines. The handlers rely on those two stored values: OnPlay passes both to
 * LevelManager, OnUpgrade opens the upgrades for the level's mode, and OnClose uses the origin to
 * choose where the player ends up.
 */
namespace Velotta.Game.Levels;

/// <summary>The popup before a play: the level's progress, the task and its rules, the boosts and the way to upgrades.</summary>
public sealed class GamePlayLevelInfoView : Component
{
    /// <summary>
    /// Null until the first ShowView. SetCanUpgrade allows for that; the button handlers need a
    /// level.
    /// </summary>
    public Level level = null!;

    /// <summary>False after a failure, when the player is still in the room.</summary>
    private bool isFromMainMenu;

    public required Label textLevelNo { get; init; }
    public required Picture poster { get; init; }
    public required Label textMode { get; init; }
    public required Label textBrief { get; init; }
    public required ProgressBar imageLevelProgressFill { get; init; }
    public required Widget[] goStars { get; init; }
    public required Widget[] goTickets { get; init; }
    public required Widget goConstraintsPoint { get; init; }
    public required Picture goalToken { get; init; }
    public required Label textConstraintsPoint { get; init; }
    public required Widget goConstraintsTime { get; init; }
    public required Label textConstraintsTime { get; init; }
    public required Widget goConstraintsCantBreakRally { get; init; }
    public required BoostItemView[] boostItems { get; init; }
    public required Widget goCanUpgrade { get; init; }
    public required Button transformUpgrade { get; init; }
    public required Button transformPlay { get; init; }

    public void ShowView(Level level, bool isFromMainMenu)
    {
        (this.level, this.isFromMainMenu) = (level, isFromMainMenu);
        ShowProgress();
        ShowTask(level.GetLevelForPlay());
        SetBoosts();
        SetCanUpgrade();
        Show();
        LevelGuider.Instance.Show(
            GuideLineType.UPGRADE_SPEED,
            GuideLineType.UPGRADE_SPIN,
            GuideLineType.UPGRADE_CONTROL,
            GuideLineType.BOOST_POINT,
            GuideLineType.BOOST_TIME
        );
    }

    public void HideView() => Hide();

    /// <summary>
    /// Answers null when no item has that type.
    /// </summary>
    public BoostItemView? GetBoostItem(BoostType type) => Array.Find(boostItems, item => item.type == type);

    /// <summary>Takes back whatever was applied, and redraws the boosts.</summary>
    public void SetBoosts()
    {
        // Has to come before the redraw, so that the items are drawn after the boosts have been
        // taken back.
        BoostManager.Instance.ResetBoost();
        foreach (var item in boostItems)
            item.SetView();
    }

    /// <summary>
    /// The mark shows only if an upgrade is recommended for this level's mode, and stays off while
    /// no level is set.
    /// </summary>
    public void SetCanUpgrade() =>
        goCanUpgrade.Active =
            level is not null && RegionUpgradeManager.instance.GetRecommandedUpgradeItem(level.GetMode()) is not null;

    public void OnPlay()
    {
        HideView();
        LevelManager.Instance.PlayLevel(level, isFromMainMenu);
        SoundManager.instance.PlaySpecialButtonClick();
    }

    /// <summary>
    /// The popup is not hidden, so it is still there when the upgrade screen closes.
    /// </summary>
    public void OnUpgrade() => GuiManager.instance.upgradeScreen.ShowView(level.GetMode());

    public void OnClose()
    {
        // After a failure the player is still in the room, so closing must take him to the main
        // menu. When opened from the menu, hiding is enough.
        if (!isFromMainMenu)
            LevelManager.Instance.GoToMainMenu();
        HideView();
    }

    private void ShowProgress()
    {
        // With three stars and one sub-level cleared, the bar stands at 1 / 2f = 0.5 and one star
        // is lit. Indexes count from 0 and the label from 1, so global level 4 and sub-level 1
        // read "LEVEL 5-2".
        int cleared = level.currentSubLevelIndex;
        textLevelNo.Text = $"LEVEL {level.globalLevelIndex + 1}-{level.GetSubLevelIndexForPlay() + 1}";
        imageLevelProgressFill.Value = cleared / (goStars.Length - 1f);
        goStars.ShowFirst(cleared);
        // At most one ticket shows, and none if the level won't give one.
        foreach (var (index, ticket) in goTickets.Index())
            ticket.Active = index == level.ticketOnIndex && level.WillGetTicket();
    }

    private void ShowTask(BaseLevelSO task)
    {
        var kind = task.Kind;
        (poster.Source, goalToken.Source) = ($"levels/posters/{kind.Poster}", kind.Token);
        (textMode.Text, textBrief.Text) = (kind.Title, task.Brief);
        (textConstraintsPoint.Text, textConstraintsTime.Text) = ($"{task.Goal}", $"{task.time} s");
        // Goal and time are written above even for a task without them; these switches decide what
        // is seen.
        goConstraintsPoint.Active = task.Has(LevelConstraints.POINT);
        goConstraintsTime.Active = task.Has(LevelConstraints.TIME);
        goConstraintsCantBreakRally.Active = task.Has(LevelConstraints.CANT_BREAK_RALLY);
    }
}
