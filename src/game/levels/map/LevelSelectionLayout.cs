/*
 * Assembles the level map's screen and wires its buttons to the LevelSelectionView. The loading
 * popup is built beforehand and passed in, because the view drives it while its close button must
 * call back into the view.
 */
namespace Velotta.Game.Levels;

public static class LevelSelectionLayout
{
    public static LevelSelectionView Build(LevelLoadingPopUp loading)
    {
        var scenery = new LevelMapScenery();
        // The buttons have a layer of their own above the scenery: the view empties this layer and
        // the scenery empties itself on each redraw, so neither may hold the other's widgets.
        var stops = Kit.Layer();
        var map = new Widget { Stretch = Axes.Y }.With(scenery, stops);
        var scroller = new ScrollView("Path", map, Axes.X).Filling();

        var back = KitButton.Round("Back", "icons/back");
        var energy = LevelEnergyLayout.Build();
        var gifts = new KitButton("Gifts", "Gifts", "items/gift", ButtonTone.Second, 184, 64);
        var header = LevelKit.Header("Challenge Levels", back, energy.Owner, LevelCurrencyLayout.Build(), gifts);

        var root = Kit.Screen("LevelMap")
            .With(new Panel(Theme.Flat) { Color = Theme.Ground }.Filling(), scroller, header);
        root.IsModal = true;
        var view = root.Add(
            new LevelSelectionView
            {
                scrollRect = scroller,
                content = stops,
                scenery = scenery,
                levelLoadingPopUp = loading,
                energyCounter = energy,
            }
        );
        back.Clicked += view.OnBack;
        root.AnswerBackKey(view.OnBack);
        gifts.Clicked += () => GuiManager.instance.giftView.Show();
        loading.closeButton.Clicked += view.StopWaiting;
        return view;
    }
}
