namespace Velotta.Game.Screens;

/// <summary>
/// The hands stand over every match display, and go on moving while the game stands still; a pause menu, though, is
/// no place to show a stroke, and a hand over its buttons hides what they say.
/// </summary>
public sealed class HintsUnderPause : Component
{
    protected override void OnUpdate()
    {
        var hub = GuiManager.instance;
        bool isPaused = hub.gamePlayView.pauseContent.IsInView || hub.gamePlayLevelView.pauseAnimator.IsInView;
        ((Widget)Owner).Alpha = isPaused ? 0 : 1;
    }
}
