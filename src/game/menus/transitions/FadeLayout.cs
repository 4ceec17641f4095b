/*
 * Builds the loading cover as one widget tree: backdrop, glow and logo behind a bottom panel that
 * holds the bouncing ball, a heading and the tip. The tip label is made first because its
 * RandomText needs a reference to it, and the FadeController is added last, to the finished cover
 * whose alpha it drives.
 */
namespace Velotta.Game.Menus;

/// <summary>The cover stays up for seconds, so it is a loading screen with a tip to read.</summary>
public static class FadeLayout
{
    private const float FadeSeconds = 0.5f;

    public static FadeController Build()
    {
        var tip = Kit.Text("", Theme.Strong with { Size = 28 }, 880, 80).Aligned(Anchors.Left);
        tip.Add(new RandomText { textRefference = tip, TextArray = LoadingTips.Load() });

        var cover = Kit.Cover("Fade", Theme.Ground)
            .With(
                Kit.Backdrop("backdrops/skyline"),
                Kit.Glow(1000, Theme.Cyan.WithAlpha(0.18f)).Placed(0, 200),
                Kit.Picture("logo", 720, 260).Placed(0, 200),
                Kit.Panel(Theme.Glass with { Radius = 24, Shadow = 24 }, 1240, 144)
                    .Anchored(Anchors.Bottom, 0, 56)
                    .With(
                        KeepyUppy.Build().Anchored(Anchors.Left, 16, 36),
                        Kit.Line("Tip", Theme.Overline, 880, Theme.Orange)
                            .Aligned(Anchors.Left)
                            .Anchored(Anchors.TopLeft, 328, -20),
                        tip.Anchored(Anchors.BottomLeft, 328, 16)
                    )
            );
        // The fade moves on from the current alpha, so the cover has to start at 0 for
        // TriggerFadeIn to show a gradual change.
        cover.Alpha = 0;
        return cover.Add(new FadeController { fadeTarget = cover, fadetime = FadeSeconds });
    }
}
