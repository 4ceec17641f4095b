/*
 * Builds the racket inside the curtain, so that it slides along with it, and hands both to a
 * WaitPanel. The racket's layer starts hidden until FadeRacketIn shows it.
 */
namespace Velotta.Game.Screens;

public static class WaitPanelLayout
{
    public static WaitPanel Build()
    {
        var racket = Kit.Icon("items/racket", 240);
        racket.Looping(0.7f, progress => racket.Turn = 16 * Curve.Pulse.Evaluate(progress));
        var racketPanel = Kit.Layer().Hidden().With(Kit.Glow(640, Theme.Cyan.WithAlpha(0.4f)), racket);
        var curtain = Kit.Backdrop(VelottaGame.StartBackdrop).With(racketPanel);
        return Kit.Cover("WaitPanel", Color.Clear)
            .With(curtain)
            .Add(new WaitPanel { curtain = curtain, racketAnimationPanel = racketPanel });
    }
}
