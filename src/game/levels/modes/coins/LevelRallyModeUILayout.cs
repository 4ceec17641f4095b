namespace Velotta.Game.Levels;

/// <summary>The earnings stand at the left edge and the meters at the right, clear of the table.</summary>
public static class LevelRallyModeUILayout
{
    private const float Width = 256;

    public static LevelRallyModeUI Build()
    {
        var total = Kit.Line("", Theme.Strong, Width - 32, Theme.Gold).Named("Earned").Aligned(Anchors.Left);
        var detail = Kit.Text("", Theme.Caption, Width - 32, 84, Theme.SoftText).Aligned(Anchors.TopLeft);
        var ui = new LevelRallyModeUI
        {
            sliderSuperSpeed = new MeterBar("Super speed", "icons/bolt", Theme.Orange, Width),
            sliderSuperSpin = new MeterBar("Super spin", "icons/spin", Theme.Cyan, Width),
            earning = Kit.Panel(Theme.Glass, Width, 144).Hidden().With(Kit.Column(4, total, detail)),
            textDetail = detail,
            textTotalCoins = total,
        };
        return Kit.Layer("CoinDisplay")
            .With(
                ui.earning.Anchored(Anchors.TopLeft),
                Kit.Column(8, ui.sliderSuperSpeed, ui.sliderSuperSpin).Anchored(Anchors.TopRight)
            )
            .Add(ui);
    }
}
