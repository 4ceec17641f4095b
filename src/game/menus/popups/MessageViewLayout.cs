/*
 * Builds the prompt about a running quick tournament. Its wording is fixed, so the view needs no
 * references to labels, only its three handlers connected.
 */
using static Velotta.Game.Menus.DialogParts;

namespace Velotta.Game.Menus;

public static class MessageViewLayout
{
    public static MessageView Build()
    {
        var frame = Frame("ResumeTournament", "Quick tournament", "icons/trophy");
        var view = frame.Add(new MessageView());
        frame.Body.With(
            Face(
                "",
                Subject(Art.Trophy),
                Theme.Gold,
                Words("Your tournament is still running. Go on with it?", 104),
                Note("Starting a new one gives it up.")
            ),
            Answers(
                new KitButton("No", "Start anew", "icons/refresh", ButtonTone.Quiet, 320).Doing(view.OnNo),
                new KitButton("Yes", "Continue", "icons/play", ButtonTone.Main, 320).Doing(view.OnYes)
            )
        );
        // Closing merely hides the prompt: the tournament is neither loaded nor replaced.
        frame.CloseButton.Clicked += view.OnClose;
        return view;
    }
}
