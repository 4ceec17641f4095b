/*
 * Builds the dialog that ButtonMessageView drives. Four faces share one frame body and one pair of
 * buttons, and the view activates a single face at each showing. The labels and the confirm button
 * are made first, because both the tree and the view need the same instances.
 */
using static Velotta.Game.Menus.DialogParts;

namespace Velotta.Game.Menus;

public static class ButtonMessageLayout
{
    public static ButtonMessageView Build()
    {
        // The title stays empty here, since the view sets title and icon before each showing.
        var frame = Frame("ButtonMessage", "", "icons/info");
        var (words, reward) = (Words(), Figure(Theme.Gold).Named("Amount"));
        var confirm = new KitButton("Confirm", "OK", "icons/check", ButtonTone.Main, 320);
        var cancel = new KitButton("Cancel", "Cancel", "icons/close", ButtonTone.Quiet);

        // The answers sit beside the faces, not inside one, so they stay when the face changes.
        var body = frame.Body.With(Answers(cancel, confirm));
        var view = frame.Add(
            new ButtonMessageView
            {
                frame = frame,
                generalPanel = body.AddChild(Face("General", Subject("items/notice"), Theme.Cyan, words)),
                watchAdPanel = body.AddChild(AdvertFace(reward)),
                skipMatchPanel = body.AddChild(SkipFace("SkipMatch", "A tough opponent? Skip this match.")),
                skipConfirmationPanel = body.AddChild(SkipFace("SkipConfirmation", "Do you want to skip this match?")),
                contentText = words,
                watchAdRewardValueText = reward,
                confirmButton = confirm,
            }
        );
        confirm.Clicked += view.OnConfirmClicked;
        cancel.Clicked += view.OnCancel;
        // The close button counts as a cancel and so runs the caller's close action too.
        frame.CloseButton.Clicked += view.OnCancel;
        return view;
    }

    private static Widget AdvertFace(Label reward) =>
        Face(
            "WatchAd",
            Subject("items/video"),
            Theme.Gold,
            Words("Watch a short video and get", 56),
            reward,
            Words(Markup.Icon(Art.GoldenBall) + " Golden Balls", 56)
        );

    /// <summary>
    /// The question takes 104 and the note 72, which with the gap of 8 makes 184 of the 264 that a
    /// face offers.
    /// </summary>
    private static Widget SkipFace(string name, string question) =>
        Face(name, Subject(Art.Ticket), Theme.Cyan, Words(question, 104), Note("A skipped match counts as won."));
}
