namespace Velotta.Game.Screens;

/// <summary>Makes a panel a plain result notice, which fades in and is closed by its button or the back key.</summary>
public sealed class GameResultActionView(Widget alphaPanel) : Component
{
    private const float FadeSeconds = 0.5f;

    public void OnSkipPopupClose() => Hide();

    protected override void OnEnable() =>
        StartRoutine(Tween.Over(FadeSeconds, progress => alphaPanel.Alpha = progress));

    protected override bool OnBackKey()
    {
        OnSkipPopupClose();
        return true;
    }
}
