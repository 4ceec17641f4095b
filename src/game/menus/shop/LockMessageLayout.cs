/*
 * Builds the dialog that offers to unlock an item and connects its buttons to a LockMessageView.
 * The label starts without a price; the view writes one in each time it is asked to show, so one
 * dialog serves items of different cost.
 */
namespace Velotta.Game.Menus;

public static class LockMessageLayout
{
    public static LockMessageView Build()
    {
        var frame = DialogParts.Frame("UnlockDialog", "Unlock", "icons/unlock");
        var instruction = DialogParts.Words();
        var no = new KitButton("No", "No", "icons/close", ButtonTone.Quiet);
        var yes = new KitButton("Yes", "Yes", "icons/check", ButtonTone.Main);
        var padlock = DialogParts.Subject(Art.Lock).With(Kit.Icon(Art.GoldenBall, 88).Placed(64, -60));
        frame.Body.With(DialogParts.Face("Price", padlock, Theme.Gold, instruction), DialogParts.Answers(no, yes));

        var view = frame.Add(new LockMessageView { instruction = instruction });
        yes.Clicked += view.OnYes;
        no.Clicked += view.OnNo;
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }
}
