/*
 * Turns a level's record into the look of its map button and decides what a click does.
 * SetLevelConfig reads the record once and keeps canPlay, on which OnLevelButtonClicked relies, so
 * it has to run before the first click. A click then either opens the level's play view or just
 * spins the racket through AnimateBat.
 */
namespace Velotta.Game.Levels;

/// <summary>One level on the map: a racket with its number, its stars and the state of its ticket.</summary>
public sealed class LevelSelectionButton : Component
{
    private const float SpinSeconds = 0.5f;
    private const float WingTravel = 3;

    private static readonly Color DisableColor = Color.Hex(0xA9B4D6);

    /// <summary>
    /// False for a locked level and also for one whose sub-levels are all played.
    /// </summary>
    private bool canPlay;

    public required Level level { get; init; }
    public required Widget rect { get; init; }
    public required Picture backgroundImage { get; init; }
    public required Picture wing1 { get; init; }
    public required Picture wing2 { get; init; }
    public required Widget ticket { get; init; }
    public required Widget padlock { get; init; }

    /// <summary>Marks the level that is to be cleared next.</summary>
    public required Widget beacon { get; init; }
    public required Widget[] stars { get; init; }

    public void SetLevelConfig(bool isInteracteable)
    {
        canPlay = isInteracteable && !level.IsAllSubLevelPlayed();
        stars.ShowFirst(level.currentSubLevelIndex);
        ticket.Active = canPlay && level.WillGetTicket();
        wing1.Active = wing2.Active = canPlay && level.IsTicketGot();
        beacon.Active = canPlay && level.currentSubLevelIndex == 0;
        padlock.Active = backgroundImage.IsGrey = !isInteracteable;
        backgroundImage.Color = isInteracteable ? Color.White : DisableColor;
        backgroundImage.Source = level.IsAllSubLevelPlayed() ? "levels/map/racket-gold" : "levels/map/racket";
    }

    public void OnLevelButtonClicked()
    {
        if (canPlay)
        {
            GuiManager.instance.gamePlayLevelInfoView.ShowView(level, true);
            return;
        }

        // A finished level only spins. A locked one also names the level to clear next, counted
        // from 1: with 4 cleared, the hint says 5.
        AnimateBat();
        if (!level.IsAllSubLevelPlayed())
            GuiManager.instance.unlockHintView.ShowView(LevelUnlockManager.instance.noOfLevelCleared + 1);
    }

    public void AnimateBat() => RestartRoutine(Tween.Over(SpinSeconds, Spin), nameof(Spin));

    private void Spin(float progress)
    {
        // A full turn ends at 360 degrees, which looks the same as the start, so nothing needs
        // resetting.
        backgroundImage.LocalEuler = new Vector3(0, 360 * progress, 0);
        wing2.At = new Vector2(WingTravel * Curve.Pulse.Evaluate(progress), 0);
        wing1.At = -wing2.At;
    }
}
