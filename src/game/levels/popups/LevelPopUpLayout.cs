/*
 * Builds the dialog that offers extra time or a revive and wires its two answers to the view.
 * Title and question start empty because the view fills them on each showing.
 */
namespace Velotta.Game.Levels;

public static class LevelPopUpLayout
{
    public static LevelPopUpView Build()
    {
        var frame = LevelKit.Dialog("LevelOffer", "", "icons/clock", 920, 520);
        // Held in a variable because it serves twice: inside the goSC row, hidden as a whole when
        // the offer is free, and as textSC, where the number is written.
        var price = Kit.Line("", Theme.Display, 80, Theme.Cyan).Named("Price");
        var view = new LevelPopUpView
        {
            frame = frame,
            subject = DialogParts.Subject(Art.Heart),
            textDis = DialogParts.Words(height: 96),
            goSC = Kit.Row(8, Kit.Icon(Art.Gem, 80), price),
            textSC = price,
            goFree = Kit.Line("Free", Theme.Display, 320, Theme.Energy),
        };
        frame.CloseButton.Hide();
        frame.With(LevelCurrencyLayout.Build().Anchored(Anchors.Top, 0, -24));
        frame.Body.With(
            DialogParts.Face("Offer", view.subject, Theme.Cyan, view.textDis, view.goSC, view.goFree),
            DialogParts.Answers(
                new KitButton("No", "Give up", "icons/flag", ButtonTone.Quiet).Doing(view.OnNo),
                new KitButton("Yes", "Play on", "icons/play", ButtonTone.Main, 320).Doing(view.OnYes)
            )
        );
        return frame.Add(view);
    }
}
