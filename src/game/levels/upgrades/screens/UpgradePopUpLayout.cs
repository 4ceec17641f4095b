/*
 * Builds the dialog in which the player confirms an upgrade: the item's picture, two
 * before-and-after panels, the price and the button. Texts and picture start empty, and the labels
 * go to an UpgradePopUpScreen, which also receives the clicks on the upgrade and close buttons.
 */
namespace Velotta.Game.Levels;

public static class UpgradePopUpLayout
{
    public static UpgradePopUpScreen Build()
    {
        var frame = LevelKit.Dialog("UpgradePopUp", "", "icons/upgrade", 840, 560);
        var icon = Kit.Icon(null, 240);
        // The main value's caption is kept for the screen because it differs between items; the XP
        // caption is fixed and is not handed over.
        var (configName, from, to) = (Caption(""), Value(Theme.Text), Value(Theme.Energy));
        var (fromXp, toXp) = (Value(Theme.Text), Value(Theme.Energy));
        var price = Kit.Line("", Theme.Heading with { Size = 40 }, 380);
        var upgrade = new KitButton("Confirm", "Upgrade", "icons/upgrade", ButtonTone.Main, 300, 96);
        // Two panels of 132 with a gap of 16 make 280, the height of the picture's box beside
        // them.
        frame.Body.With(
            Kit.Box(280, 280).Anchored(Anchors.TopLeft).With(Kit.Rays(330, Theme.Gold.WithAlpha(0.5f)), icon),
            Kit.Column(16, Change(configName, from, to), Change(Caption("XP"), fromXp, toXp))
                .Anchored(Anchors.TopRight),
            Kit.Panel(Theme.Well, 440, 88).Anchored(Anchors.BottomLeft, 0, 4).With(price),
            upgrade.Anchored(Anchors.BottomRight, -10)
        );
        var view = frame.Add(
            new UpgradePopUpScreen
            {
                transformUpgrade = upgrade,
                icon = icon,
                itemName = frame.Title,
                configTypeText = configName,
                priceText = price,
                dataFromText = from,
                dataToText = to,
                fromXpText = fromXp,
                toXpText = toXp,
            }
        );
        upgrade.Clicked += view.OnUpgradeButtonClicked;
        frame.CloseWith(view.OnCloseButtonClicked);
        return view;
    }

    private static Label Caption(string text) => Kit.Line(text, Theme.Overline, 420, Theme.SoftText);

    private static Label Value(Color color) => Kit.Line("", Theme.Title, 150, color);

    /// <summary>
    /// Sets the old value, an arrow and the new value in a row under the caption. The row takes 150
    /// + 16 + 44 + 16 + 150 = 376 of the panel's 464, so wider values leave little room.
    /// </summary>
    private static Panel Change(Label caption, Label from, Label to) =>
        Kit.Panel(Theme.Raised, 464, 132)
            .With(
                caption.Anchored(Anchors.Top, 0, -16),
                Kit.Row(16, from, Kit.Icon("icons/forward", 44, Theme.Gold), to).Placed(0, -18)
            );
}
