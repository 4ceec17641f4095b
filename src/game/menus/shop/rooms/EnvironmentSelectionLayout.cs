/*
 * Builds the room browser: a layer of controls, one inactive loader object for each room, and a
 * banner in a layer that the caller supplies. The view receives these as required members and
 * decides what is visible, while the buttons are connected to it here. The loaders follow the
 * order of ShopRoom.All, because the view uses one index for the loader, the room and its lock.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

public static class EnvironmentSelectionLayout
{
    /// <param name="bannerLayer">Takes the banner that confirms a choice, which outlasts the browser.</param>
    public static EnvironmentSelectionView Build(Widget bannerLayer)
    {
        var left = ShopKit.LeftArrow("Previous").Anchored(Anchors.Left, 40);
        var right = ShopKit.RightArrow("Next").Anchored(Anchors.Right, -40);
        // Select and Unlock take the same place in the caption; the view shows one of them,
        // according to the lock.
        var select = ShopKit.Action("Select", "icons/check", ButtonTone.Main).Anchored(Anchors.Right, -32);
        var unlock = ShopKit.Action("Unlock", "icons/unlock", ButtonTone.Main).Anchored(Anchors.Right, -32);
        var caption = new RoomCaption().Anchored(Anchors.Bottom, 0, 32).With(select, unlock);
        // Sits inside the padlock panel, so it comes and goes with it.
        var price = Kit.Line("", Theme.Title, 240, Theme.Gold).Named("Price").Anchored(Anchors.Bottom, 0, 20);
        var padlock = Kit.Panel(Theme.Glass with { Radius = 24 }, 280, 260)
            .Named("RoomLock")
            .Placed(0, 60)
            .With(
                Kit.Glow(260, Theme.Gold.WithAlpha(0.5f)).Placed(0, 36),
                Kit.Icon(Art.Lock, 150).Placed(0, 36),
                price
            );
        var contents = Kit.Screen("Controls").With(padlock, left, right, caption);
        // Goes both into the banner, which displays it, and to the view, which writes the chosen
        // room's name in it.
        var notice = Kit.Line("", Theme.Heading, 620).Placed(28, 0);

        var screen = Kit.Screen("RoomBrowser").With(contents);
        var view = screen.Add(
            new EnvironmentSelectionView
            {
                rooms = [.. ShopRoom.All.Select((room, id) => screen.AddChild(Loader(room, id)))],
                selectionContents = contents,
                caption = caption,
                leftArrow = left,
                rigthArrow = right,
                selectionButton = select,
                unlockButton = unlock,
                lockObject = padlock,
                priceLabel = price,
                roomSelectedPanel = bannerLayer.AddChild(Banner(notice)),
                roomSelectedInfoLable = notice,
            }
        );
        left.Clicked += view.OnSlideLeft;
        right.Clicked += view.OnSlideRight;
        select.Clicked += view.SelectRoom;
        unlock.Clicked += view.OnUnlockRoom;
        return view;
    }

    /// <summary>
    /// Starts inactive because activating it is what loads the scene, and because the view takes an
    /// active loader for a room already on show.
    /// </summary>
    private static SceneObject Loader(ShopRoom room, int id) =>
        new(room.Name) { Active = false, Components = { new RoomSetting { level = SceneCatalog.Room(id) } } };

    private static Panel Banner(Label notice) =>
        Kit.Panel(Theme.Selected with { Radius = Theme.Round }, 760, 64)
            .Named("RoomSelected")
            .Anchored(Anchors.Bottom, 0, 10)
            .Hidden()
            .With(Kit.Icon("icons/check", 40, Theme.Energy).Anchored(Anchors.Left, 28), notice);
}
