/*
 * Builds the map's popups, each as a dialog frame with a view component added to it that fills in
 * the words when shown. The two hints share their frame through Hint, while the loading popup has
 * a spinner instead of a picture and a narrower body.
 */
namespace Velotta.Game.Levels;

/// <summary>The three small popups of the level map: a picture on the left, a few words on the right.</summary>
public static class MapPopupLayouts
{
    private const float TextWidth = 400;

    /// <summary>
    /// The close button is handed out unwired, because giving up the wait is the level map's
    /// business; LevelSelectionLayout connects it to StopWaiting.
    /// </summary>
    public static LevelLoadingPopUp BuildLoading()
    {
        var frame = LevelKit.Dialog("LevelLoading", "Challenge Levels", "icons/map", 760, 360);
        var message = Kit.Text("", Theme.Heading, 480, 160).Aligned(Anchors.Left).Anchored(Anchors.Right);
        frame.Body.With(
            Kit.Box(200, 200)
                .Anchored(Anchors.Left)
                .With(Kit.Glow(240, Theme.Cyan.WithAlpha(0.4f)), LevelKit.Spinner()),
            message
        );
        return frame.Add(new LevelLoadingPopUp { textMessage = message, closeButton = frame.CloseButton });
    }

    public static UnlockHintView BuildUnlockHint()
    {
        var message = Kit.Text("", Theme.Title, TextWidth, 176);
        var ok = new KitButton("Ok", "OK", "icons/check", ButtonTone.Main);
        var frame = Hint("UnlockHint", "Locked", "icons/lock", Art.Lock, Kit.Column(24, message, ok));
        var view = frame.Add(new UnlockHintView { textMsg = message });
        ok.Clicked += view.OnClose;
        // The frame's own close control takes the same path as OK, so both ways out behave alike.
        frame.CloseWith(view.OnClose);
        return view;
    }

    public static TicketHintView BuildTicketHint()
    {
        var count = Kit.Line("", Theme.Title, TextWidth, Theme.Gold);
        var advice = Kit.Text("", Theme.Body, TextWidth, 96, Theme.SoftText);
        // The caption stays empty here, since TicketHintView sets both text and icon each time it
        // is shown.
        var go = new KitButton("Go", "", "icons/search", ButtonTone.Main);
        var frame = Hint(
            "TicketHint",
            "Ticket Box",
            "icons/ticket",
            "levels/map/booth",
            Kit.Column(20, count, advice, go)
        );
        var view = frame.Add(
            new TicketHintView
            {
                popUpText = count,
                advice = advice,
                button = go,
            }
        );
        go.Clicked += view.OnButtonClicked;
        // Closing only hides the hint; opening a region or seeking a level happens through the Go
        // button alone.
        frame.CloseWith(view.Hide);
        return view;
    }

    /// <summary>
    /// The picture's 280 and the words' TextWidth of 400 take 680 of the dialog's 760, so widening
    /// either eats into the 80 left over.
    /// </summary>
    private static DialogFrame Hint(string name, string title, string icon, string art, Widget words)
    {
        var frame = LevelKit.Dialog(name, title, icon, 760, 440);
        frame.Body.With(
            Kit.Box(280, 280)
                .Anchored(Anchors.Left)
                .With(Kit.Glow(340, Theme.Gold.WithAlpha(0.45f)), Kit.Icon(art, 240)),
            words.Anchored(Anchors.Right)
        );
        return frame;
    }
}
