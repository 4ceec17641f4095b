/*
 * Shows a dialog with the local account's portrait and name. ShowFrame posts Open to the world,
 * and Open builds the frame and hands it to ServiceDialog, which runs the opening and closing.
 */
using Velotta.Game.Menus;

namespace Velotta.Offline;

/// <summary>Stands in for the second sign-in service, where the player at this computer is always signed in.</summary>
public sealed class LocalPlayerAccount(World world) : IPlayerAccount
{
    public void ShowFrame() => world.Post(Open);

    private static void Open()
    {
        var account = SocialCircle.Account;
        var frame = new DialogFrame("PlayerAccount", "Player account", "icons/user", 920, 584);
        var done = new KitButton("Done", "OK", "icons/check", ButtonTone.Second);
        frame.Body.With(
            DialogParts.Face(
                "Account",
                SocialDialogs.Portrait(account, 176),
                Theme.Cyan,
                DialogParts.Words(account.Name, 64).Plain(),
                DialogParts.Note("You are signed in on this computer, and your progress is saved here.")
            ),
            ServiceDialog.Disclosure("A demo account. It needs no password and no network.", 856),
            DialogParts.Answers(done)
        );
        // The dismissal action is empty because the caller expects no answer; the OK button, the
        // close button and the back key all just dismiss the dialog.
        var dialog = ServiceDialog.Open(frame, frame.Card, () => { });
        done.Clicked += dialog.Dismiss;
        frame.CloseButton.Clicked += dialog.Dismiss;
    }
}
