/*
 * Lays out the result card for both outcomes at once and hands the parts to a GameStatePopup,
 * which chooses what shows. Build makes the widgets, groups them as the view's winnerContent and
 * lossContent, and connects the buttons to the view's handlers. It returns the view attached to
 * the root widget, so callers drive the card through that component. Trophy also serves the
 * head-to-head winner cards.
 */
namespace Velotta.Game.Screens;

/// <summary>A picture of the outcome on the left, the result and its reward on the right, and the ways on below.</summary>
public static class GameStatePopupLayout
{
    private const float CardWidth = 1240;
    private const float CardHeight = 540;
    /// <summary>
    /// Leaves 12 units above and below the picture, matching the inset from the card's left edge in
    /// Hero.
    /// </summary>
    private const float HeroSize = CardHeight - 24;
    /// <summary>
    /// Two halves and a gap fill this exactly: 324 + 12 + 324 = 660. That holds for the two
    /// ResultSides and for the reward box beside the advert tile, so these widths must change
    /// together.
    /// </summary>
    private const float TextWidth = 660;
    private const float ButtonHeight = 88;

    public static GameStatePopup Build()
    {
        var verdict = Kit.Line("", Theme.Display with { Size = 112 }, TextWidth).Named("Verdict");
        var sentence = Kit.Line("", Theme.Heading with { IsUpperCase = true, Size = 28 }, TextWidth).Named("Sentence");
        // The sign decides at which end the sets stand and on which side of the separator Fill
        // reads them, so the user's half needs -1 and the left place in the row.
        var (user, bot) = (
            new ResultSide("UserResult", ButtonTone.Main, -1),
            new ResultSide("BotResult", ButtonTone.Second, 1)
        );
        var reward = Kit.Line("0", Theme.Display with { Size = 56 }, 184, Theme.Gold)
            .Aligned(Anchors.Left)
            .Named("Reward");
        var ball = Kit.Icon(Art.GoldenBall, 80);
        var bonus = Kit.Line("+100", Theme.Heading, 120, ButtonTone.Gold.Ink).Aligned(Anchors.Left).Named("Bonus");
        var watchAd = WatchAdButton(bonus);
        // The advert tile sits in the winner's row, but the popup also switches it by itself as
        // quickMatchPanel, so it takes both a win and a quick match to show it.
        var winnings = Kit.Row(12, RewardBox(ball, reward), watchAd);
        var advice = Advice();
        var exit = new KitButton("Exit", "Exit", "icons/home", ButtonTone.Quiet, 240, ButtonHeight);
        var upgrade = new KitButton("Upgrade", "Upgrade", "icons/upgrade", ButtonTone.Second, 288, ButtonHeight);
        var again = new KitButton("PlayAgain", "Play again", "icons/replay", ButtonTone.Main, 332, ButtonHeight);
        var next = new KitButton("Next", "Next", "icons/forward", ButtonTone.Main, 320, ButtonHeight);
        // With all four showing, the row is as wide as the card: 240 + 288 + 332 + 320 + 3 * 20 =
        // 1240. The popup hides Play again or Next to suit the match.
        var buttons = Kit.Row(20, exit, upgrade, again, next);
        var (triumph, defeat) = (Triumph(), Hero("match/defeat"));
        // At 436 units wide and 52 from the left, this is centred on the picture, 40 inside its
        // edges. It is in neither outcome's list, as the popup shows it once the card has opened,
        // won or lost.
        var particles = Kit.Twinkle(HeroSize - 80, HeroSize - 80, Theme.Gold).Anchored(Anchors.Left, 52);
        var (confetti, rays) = (Kit.Confetti(), Kit.Rays(1900, Theme.Gold.WithAlpha(0.16f)));

        // Winnings and advice share one place because only one of them shows at a time. The box
        // starts at 1240 - 26 - 660 = 554, clear of the picture, which ends at 528.
        var result = Kit.Box(TextWidth, CardHeight)
            .Anchored(Anchors.Right, -26)
            .With(
                verdict.Placed(0, 172),
                sentence.Placed(0, 76),
                Kit.Row(12, user, bot).Placed(0, -26),
                winnings.Placed(0, -172),
                advice.Placed(0, -172)
            );
        var card = Kit.Card(CardWidth, CardHeight).Anchored(Anchors.Top).With(triumph, defeat, particles, result);
        var content = Kit.Box(CardWidth, CardHeight + 32 + ButtonHeight)
            .Placed(0, -36)
            .With(card, buttons.Anchored(Anchors.Bottom));
        // Order sets depth: the rays lie behind the card and the confetti falls in front of it.
        var root = Kit.Cover("Result", Theme.Ground.WithAlpha(0.74f)).With(rays, content, confetti);
        // The advert tile is not part of the button row, so actions names both; otherwise the tile
        // would not dim with the buttons.
        var view = new GameStatePopup
        {
            thisPanel = root,
            motion = new PopupMotion(root, content) { ClosesTo = new(new Vector3(3, 3, 1), new Vector3(0, 0, -20), 0) },
            labelInstruction = sentence,
            labelLeadIns = verdict,
            userSide = user,
            botSide = bot,
            winnerContent = [triumph, winnings, rays, confetti],
            lossContent = [defeat, advice],
            particles = particles,
            rewardLabel = reward,
            rewardBall = ball,
            videoAdLabel = bonus,
            actions = [buttons, watchAd],
            winPlayAgainButton = again,
            quickMatchPanel = watchAd,
            careerModeMatchPanel = next,
        };
        exit.Clicked += view.OnExit;
        upgrade.Clicked += view.OnUpgrade;
        again.Clicked += view.OnPlayAgain;
        next.Clicked += view.OnCareerNext;
        watchAd.Clicked += view.OnFreeRewards;
        return root.Add(view);
    }

    /// <summary>A trophy in turning rays, for whoever has won.</summary>
    public static Widget Trophy(float size)
    {
        var trophy = Kit.Icon(Art.Trophy, size);
        // The loop keeps rewriting the icon's own position, so callers place the box returned
        // below instead, and the movement stays relative to it.
        trophy.Looping(2.6f, progress => trophy.Placed(0, 10 * Curve.Pulse.Evaluate(progress)));
        return Kit.Box(size, size)
            .With(
                Kit.Rays(size * 1.7f, Theme.Gold.WithAlpha(0.6f)),
                Kit.Glow(size * 1.6f, Theme.Gold.WithAlpha(0.7f)),
                trophy
            );
    }

    private static Picture Hero(string source) =>
        new Picture(source)
        {
            Size = new Vector2(HeroSize),
            Fit = PictureFit.Cover,
            Radius = 18,
        }.Anchored(Anchors.Left, 12);

    /// <summary>
    /// At 288 the trophy's rays are 288 * 1.7 = 489.6 across, which still fits the 516 of the
    /// picture.
    /// </summary>
    public static Picture Triumph() => Hero("match/triumph").With(Trophy(288).Placed(0, 24));

    private static Widget RewardBox(Widget ball, Label amount) =>
        Kit.Panel(Theme.Well with { Edge = Theme.Gold.WithAlpha(0.6f) }, 324, 128)
            .With(
                ball.Anchored(Anchors.Left, 24),
                Kit.Line("Reward", Theme.Overline, 184, Theme.SoftText)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 124, 34),
                amount.Anchored(Anchors.Left, 124, -14)
            );

    /// <summary>
    /// The text starts at 124 as in RewardBox, so the two tiles line up. The bonus follows the
    /// 40-wide ball panel after a gap of 8: 124 + 40 + 8 = 172.
    /// </summary>
    private static TileButton WatchAdButton(Label bonus) =>
        new TileButton("WatchAd", 324, 128).Showing(
            new Panel(Theme.Solid(Theme.Gold, Theme.Corner) with { Shadow = 12 }).Filling(),
            Kit.Icon("items/video", 88).Anchored(Anchors.Left, 20),
            Kit.Line("Watch Ad", Theme.ButtonText, 184, ButtonTone.Gold.Ink)
                .Aligned(Anchors.Left)
                .Anchored(Anchors.Left, 124, 24),
            Kit.Panel(Theme.Solid(ButtonTone.Gold.Ink), 40, 40)
                .Anchored(Anchors.Left, 124, -22)
                .With(Kit.Icon(Art.GoldenBall, 36)),
            bonus.Anchored(Anchors.Left, 172, -22)
        );

    private static Widget Advice() =>
        Kit.Panel(Theme.Well, TextWidth, 128)
            .With(
                Kit.Icon("items/racket", 96).Anchored(Anchors.Left, 24),
                Kit.Text(
                        "More power, spin and control are waiting for you in the racket shop.",
                        Theme.Body,
                        490,
                        96,
                        Theme.SoftText
                    )
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 144)
            );
}
