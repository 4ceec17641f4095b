namespace Velotta.Game.Menus;

/// <summary>The difficulty drawer, which opens when a quick match is asked for before any difficulty was chosen.</summary>
public sealed class GameModeView : SlidingPanel
{
    public required Widget arrow { get; init; }

    /// <summary>By <see cref="DifficultyLevel"/>.</summary>
    public required IReadOnlyList<Button> gameModeButtons { get; init; }

    public void OnModeArrow() => Toggle();

    public void OnDifficulty(DifficultyLevel level)
    {
        SlideOut();
        QuickMatch.Start(level);
        SetGameMode();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetGameMode();
    }

    protected override void Pose(float share)
    {
        base.Pose(share);
        arrow.Turn = 180 * share;
    }

    private void SetGameMode()
    {
        for (int level = 0; level < gameModeButtons.Count; level++)
            gameModeButtons[level].Interactable = level != (int)QuickMatch.StoredDifficulty;
    }
}
