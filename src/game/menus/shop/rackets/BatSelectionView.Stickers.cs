/*
 * Blends between the wheel and the stickers by one amount, 0 for the wheel and 1 for the stickers.
 * OnBatView and OnBatViewBack start Switch, which takes input from both sides and sets
 * isRaqcketviewAnimating; EndSwitch clears the flag and gives input to the side that won.
 * CloseStickersAtOnce sets the wheel's end state without a motion.
 */
namespace Velotta.Game.Menus;

// The switch between the wheel and the sticker view.
public sealed partial class BatSelectionView
{
    private const float SwitchSeconds = 0.5f;
    private const float TitleDelay = 0.2f;

    private bool isRaqcketviewAnimating;

    public void OnBatView()
    {
        if (isRaqcketviewAnimating)
            return;
        if (Racket.stickers.Length == 0)
        {
            Gui.popUpMessagePanel.ShowMessage("No Visuals available");
            return;
        }

        Card.upgradeButtonShineParticles.Stop();
        SoundManager.instance.PlayBatSelection();
        batViewPanel.Show();
        StartRoutine(Switch(toStickers: true, "Select Sticker"));
    }

    public void OnBatViewBack()
    {
        if (isRaqcketviewAnimating)
            return;

        SoundManager.instance.PlayButtonClickDuo();
        batViewPanel.SetDefaulMaterial();
        StartRoutine(Switch(toStickers: false, "Select Bat"));
    }

    private Routine Switch(bool toStickers, string title)
    {
        Gui.topBarView.ReverseAnimation(0);
        isRaqcketviewAnimating = true;
        batPanel.TakesInput = Card.details.TakesInput = batViewPanel.Panel.TakesInput = false;
        // The way back runs the same blend in reverse: progress 0.25 gives 0.75.
        yield return Wait.Over(SwitchSeconds, progress => ShowStickers(toStickers ? progress : 1 - progress));

        // Going back, the sticker view may hide only now, after it has faded out.
        batViewPanel.Owner.Active = toStickers;
        yield return Wait.Seconds(TitleDelay);

        SetTitle(title);
        Gui.topBarView.Show();
        EndSwitch(toStickers);
        if (!toStickers)
            Card.upgradeButtonShineParticles.Play();
    }

    /// <summary>
    /// Used when the screen is enabled. A switch cut off by leaving would otherwise keep its flag
    /// set, and back and sticker clicks would be ignored.
    /// </summary>
    private void CloseStickersAtOnce()
    {
        batViewPanel.Hide();
        ShowStickers(0);
        EndSwitch(toStickers: false);
    }

    private void EndSwitch(bool toStickers)
    {
        isRaqcketviewAnimating = false;
        batPanel.TakesInput = Card.details.TakesInput = !toStickers;
        batViewPanel.Panel.TakesInput = toStickers;
    }

    private void ShowStickers(float amount)
    {
        Card.showcase.Zoom(Curve.EaseInOut.Evaluate(amount));
        batPanel.Alpha = Card.details.Alpha = 1 - amount;
        batViewPanel.Panel.Alpha = amount;
    }
}
