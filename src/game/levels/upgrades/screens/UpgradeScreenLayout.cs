/*
 * Builds the widget tree of the upgrade screen and connects it to its view. The grid starts empty
 * and serves as the view's contentParent, which ShowView fills with rows.
 */
namespace Velotta.Game.Levels;

public static class UpgradeScreenLayout
{
    public static UpgradeScreen Build()
    {
        var tiles = new Grid
        {
            Columns = 3,
            CellSize = UpgradeItemLayout.Size,
            Spacing = 12,
        };
        var back = KitButton.Round("Back", "icons/back");
        var popUp = UpgradePopUpLayout.Build();
        var racket = new RacketShowcase(600, 680).Placed(-480, -30);
        var root = Kit.Screen("Upgrades")
            .With(
                Kit.Backdrop("backdrops/hall"),
                new Panel(Theme.Flat) { Color = Theme.Ground.WithAlpha(0.45f) }.Filling(),
                Kit.Picture("levels/upgrades/plinth", 460, 150).Placed(-480, -330),
                racket,
                tiles.Placed(300, -48),
                LevelKit.Header("Upgrades", back, LevelCurrencyLayout.Build()),
                popUp.Owner
            );
        root.IsModal = true;
        // The view comes before the handlers because the round button and the back key both lead
        // to its OnClose, which also refreshes the level info.
        var view = root.Add(new UpgradeScreen { contentParent = tiles, popUp = popUp });
        back.Clicked += view.OnClose;
        root.AnswerBackKey(view.OnClose);
        return view;
    }
}
