/*
 * Builds the acknowledge-only popup: the view holds the same label that sits on the card, so
 * ShowView writes straight to the screen, and only OK closes it.
 */
using static Velotta.Game.Menus.DialogParts;

namespace Velotta.Game.Menus;

public static class PopUpViewLayout
{
    public static PopUpView Build()
    {
        var frame = Frame("PopUp", "Notice", "icons/info");
        frame.CloseButton.Hide();
        var words = Words();
        var ok = new KitButton("OK", "OK", "icons/check", ButtonTone.Main);
        frame.Body.With(Face("", Subject("items/notice"), Theme.Cyan, words), Answers(ok));

        var view = frame.Add(new PopUpView { textMsg = words });
        ok.Clicked += view.OnClickOK;
        return view;
    }
}
