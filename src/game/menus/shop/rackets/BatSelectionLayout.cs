/*
 * Builds the racket shop: a card for each catalogue entry on the rim of a large wheel, with arrows
 * and buttons that stand still in front of it. The cards come before the view that their buttons
 * call, so the callbacks look the view up only when clicked. The view finds cards by racket id, so
 * the catalogue has to be in id order.
 */
namespace Velotta.Game.Menus;

public static class BatSelectionLayout
{
    /// <summary>Large enough that a card a quarter turn away is off the screen at any shape of window.</summary>
    private const float WheelRadius = 2000;

    private const float ArrowOffset = 280;
    private const float ArrowLine = 70;
    private const float FootLine = -388;

    public static BatSelectionView Build()
    {
        // The callbacks below capture the variable and not its present null; it is assigned before
        // Build returns.
        BatSelectionView view = null!;
        var catalogue = BatsData.Load().bats;
        BatConfig[] cards =
        [
            .. catalogue.Select(bat => BatConfigLayout.Build(bat, () => view.OnUpgrade(), () => view.OnBatView())),
        ];
        // The centre lies one radius below the middle of the screen, which brings the top of the
        // rim to the middle.
        var rotator = new Widget("Wheel").Placed(0, -WheelRadius).With(cards.Select(Mount));

        var left = ShopKit.LeftArrow("Previous").Placed(-ArrowOffset, ArrowLine);
        var right = ShopKit.RightArrow("Next").Placed(ArrowOffset, ArrowLine);
        // Select and Unlock share one place, since ShowButtonsFor activates just one of them.
        var select = ShopKit.Action("Select", "icons/check", ButtonTone.Main).Placed(0, FootLine);
        var unlock = ShopKit.Action("Unlock", "icons/unlock", ButtonTone.Main).Placed(0, FootLine);
        var affordable = unlock.AddChild(ShopKit.AffordableBadge("UnlockAvailable").Anchored(Anchors.TopRight, 20, 20));
        var cancel = new KitButton("Cancel", "Back", "icons/back", ButtonTone.Quiet, 200).Placed(-668, FootLine);
        // Cancel stays out of this layer, which fades and takes no input while the stickers are
        // open, so that it can still lead back from them.
        var controls = Kit.Layer().With(left, right, select, unlock);
        var stickers = RacketStickerLayout.Build(catalogue, cards);
        var upgrades = BatUpgradeLayout.Build();

        var screen = Kit.Screen("RacketWheel")
            .With(Kit.Backdrop("shop/showroom"), rotator, controls, stickers.Owner, cancel, upgrades.Owner);
        view = screen.Add(
            new BatSelectionView
            {
                bats = cards,
                rotator = rotator,
                batPanel = controls,
                selectBat = select,
                unlockBat = unlock,
                unlockAlertParticle = affordable,
                batViewPanel = stickers,
                upgradeView = upgrades,
            }
        );
        left.Clicked += view.OnSlideLeft;
        right.Clicked += view.OnSlideRight;
        select.Clicked += view.OnSelectBat;
        unlock.Clicked += view.OnUnlockBat;
        cancel.Clicked += view.OnCancelSelection;
        return view;
    }

    /// <summary>Sets a card on the rim, where it stands upright once the wheel has turned to it.</summary>
    private static SceneObject Mount(BatConfig card)
    {
        // Racket 1 gets 90 degrees: sine 1 and cosine 0 put it at (2000, 0), tilted by -90.
        // Turning the wheel by 90 carries it to the top and cancels the tilt.
        float degrees = card.batId * BatSelectionView.DegreesPerCard;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        card.Owner.LocalPosition = new Vector3(sin, cos, 0) * WheelRadius;
        card.Owner.LocalEuler = new Vector3(0, 0, -degrees);
        return card.Owner;
    }
}
