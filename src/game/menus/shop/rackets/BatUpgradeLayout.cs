/*
 * Builds the racket upgrade popup: three rows go into the frame's body, the same three go to the
 * view, and each Buy button calls the view method for its own stat. The view looks a row up by its
 * kind, so a row and its handler must stay paired.
 */
namespace Velotta.Game.Menus;

public static class BatUpgradeLayout
{
    public static BatUpgradeView Build()
    {
        var power = new UpgradeRow(StatKind.Power, "Faster, harder strokes");
        var control = new UpgradeRow(StatKind.Control, "A surer touch on the ball");
        var spin = new UpgradeRow(StatKind.Spin, "More curve in the air");
        var frame = new DialogFrame("RacketUpgrades", "", "icons/upgrade", 1000, 616);
        frame.Card.Placed(0, -24);
        frame.Body.With(Kit.Column(16, power, control, spin));

        var view = frame.Add(
            new BatUpgradeView
            {
                motion = ShopPopup.MotionOf(frame),
                title = frame.Title,
                rows = [power, control, spin],
            }
        );
        power.Buy.Clicked += view.OnSpeedUpgrade;
        control.Buy.Clicked += view.OnControlUpgrade;
        spin.Buy.Clicked += view.OnSpinUpgrade;
        frame.CloseButton.Clicked += view.OnUpgradeClose;
        return view;
    }
}
