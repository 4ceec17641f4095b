/*
 * Builds the tree that ConfirmationDialog drives. The three faces share a frame, but each has its
 * own row of answers because the choices differ. The view is created with its faces first and the
 * buttons are added afterwards, since their handlers are the view's own methods.
 */
using static Velotta.Game.Menus.DialogParts;

namespace Velotta.Game.Menus;

public static class ConfirmationDialogLayout
{
    public static ConfirmationDialog Build()
    {
        // The view replaces this title and icon each time it shows a face.
        var frame = Frame("Confirmation", "", "icons/help");
        var (question, fee) = (Words(), Figure(Theme.Gold).Named("Amount"));
        var view = frame.Add(
            new ConfirmationDialog
            {
                frame = frame,
                motion = new PopupMotion(frame) { OpensFrom = PopupPose.Closed(90), ClosesTo = PopupPose.Closed(120) },
                generalPanel = frame.Body.AddChild(Face("Question", Subject("items/question"), Theme.Cyan, question)),
                feesPanel = frame.Body.AddChild(FeeFace(fee)),
                ratePanel = frame.Body.AddChild(RateFace()),
                labelInstructionGeneral = question,
                labelInstructionFees = fee,
            }
        );

        view.generalPanel.With(YesOrNo(view, "Yes", "No"));
        view.feesPanel.With(YesOrNo(view, "Pay", "Cancel"));
        // The three buttons and two gaps take 272 + 256 + 296 + 32 = 856 of the dialog's 920, so
        // longer captions have little room to grow.
        view.ratePanel.With(
            Answers(
                new KitButton("NoThanks", "No thanks", "icons/close", ButtonTone.Quiet, 272).Doing(view.OnRateNoThanks),
                new KitButton("Later", "Later", "icons/clock", ButtonTone.Quiet, 256).Doing(view.OnRateLater),
                new KitButton("RateNow", "Rate now", "icons/star", ButtonTone.Main, 296).Doing(view.OnRateNow)
            )
        );
        // Closing gives no answer: it hides the dialog without running the negative callback.
        frame.CloseButton.Clicked += view.HideConfirmation;
        return view;
    }

    /// <summary>
    /// Only the captions vary. The buttons stay named No and Yes even when they read Cancel and
    /// Pay, and they lead to the same two handlers, which run whatever callbacks the view holds.
    /// </summary>
    private static Row YesOrNo(ConfirmationDialog view, string yes, string no) =>
        Answers(
            new KitButton("No", no, "icons/close", ButtonTone.Quiet).Doing(view.OnNegativeResponce),
            new KitButton("Yes", yes, "icons/check", ButtonTone.Main).Doing(view.OnPositiveResponce)
        );

    /// <summary>
    /// The amount reads 0 until ShowFeesConfirmation writes the fee into it, between the two fixed
    /// lines.
    /// </summary>
    private static Widget FeeFace(Label fee) =>
        Face(
            "Fee",
            Subject(Art.Trophy),
            Theme.Gold,
            Words("Entering this tournament costs", 56),
            fee,
            Words(Markup.Icon(Art.GoldenBall) + " Golden Balls", 56)
        );

    /// <summary>
    /// The five stars are plain icons without handlers and take 5 * 80 + 4 * 8 = 432 of the 560 for
    /// words. The reward is written into the text once, when the dialog is built.
    /// </summary>
    private static Widget RateFace() =>
        Face(
            "Rating",
            Subject(Art.Heart),
            Theme.Orange,
            Kit.Row(8, Enumerable.Range(0, 5).Select(_ => Kit.Icon(Art.Star, 80))),
            Words($"Rate the game and get {Markup.Colored(Kit.Amount(Art.GoldenBall, Rating.Reward), Theme.Gold)}", 96)
        );
}
