/*
 * Builds the popup between two sets: the user's flag and standing on the left, the opponent's on
 * the right, and the lead with the match length between them. Labels and flags start empty and are
 * filled by ShowPopup each time.
 */
namespace Velotta.Game.Menus;

public static class SetFinishLayout
{
    /// <summary>
    /// Two sides of 344, the middle of 296 and two gaps of 16 make 1016, which fits the frame's
    /// 1080.
    /// </summary>
    private const float SideWidth = 344;

    public static SetFinishPopup Build()
    {
        var frame = new DialogFrame("SetFinish", "Set over", "icons/flag", 1080, 560);
        frame.CloseButton.Hide();
        var (user, bot) = (Standing(), Standing());
        var (userFlag, botFlag) = (Kit.Flag(192), Kit.Flag(192));
        var lead = Kit.Line("", Theme.Display, 280).Named("Lead");
        var length = Kit.Line("", Theme.Overline with { Size = 24 }, 280, Theme.SoftText);
        // Kept from playing on show, because the popup starts the stars itself once its opening
        // animation is over.
        var stars = Kit.Twinkle(280, 200, Theme.Gold, playsWhenShown: false);
        var next = new KitButton("Continue", "Next set", "icons/play", ButtonTone.Main, 360);
        frame.Body.With(
            Kit.Row(
                    16,
                    Side(userFlag, user, Theme.Orange),
                    Kit.Box(296, 296)
                        .With(Kit.Rays(340, Theme.Cyan.WithAlpha(0.3f)), stars, Kit.Column(0, lead, length)),
                    Side(botFlag, bot, Theme.Cyan)
                )
                .Anchored(Anchors.Top),
            DialogParts.Answers(next)
        );

        // The frame and its card go in separately, as the opening and closing motion works on
        // both.
        var view = frame.Add(
            new SetFinishPopup
            {
                thisPanel = frame,
                content = frame.Card,
                labelInstruction = length,
                labelLeadIns = lead,
                labelStateUser = user,
                labelStateBot = bot,
                userFlag = userFlag,
                botFlag = botFlag,
                circleStarParticles = stars,
            }
        );
        // With the frame's close button hidden, this button and the back key lead on, both through
        // the same method.
        next.Clicked += view.OnPositiveResponce;
        return view;
    }

    private static Label Standing() => Kit.Line("", Theme.Title, SideWidth - 32).Plain();

    private static Panel Side(Picture flag, Label standing, Color color) =>
        Kit.Panel(Theme.Raised with { Edge = color, EdgeWidth = 2 }, SideWidth, 296)
            .With(Kit.Glow(300, color.WithAlpha(0.35f)), Kit.Column(32, flag, standing));
}
