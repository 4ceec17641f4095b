/*
 * Plays its sound and opening motion whenever it is enabled, and is left either by a choice, which
 * starts the match, or through OnClose, which the back key uses too.
 */
namespace Velotta.Game.Menus;

/// <summary>The popup in which a quick match's difficulty is chosen.</summary>
public sealed class GameModeViewNew : Component
{
    private const float OpenSeconds = 0.25f;

    public required PopupMotion motion { get; init; }

    public void ShowView() => Show();

    public void OnDifficulty(DifficultyLevel level)
    {
        QuickMatch.Start(level);
        Hide();
    }

    public void OnClose()
    {
        // Needed only when no match follows; OnDifficulty does not touch the overlay.
        GuiManager.instance.mainView.DisableOverLayImage();
        Hide();
    }

    protected override void OnEnable()
    {
        SoundManager.instance.PlayPopupSound(true);
        StartRoutine(motion.Open(OpenSeconds));
    }

    protected override bool OnBackKey()
    {
        OnClose();
        return true;
    }
}
