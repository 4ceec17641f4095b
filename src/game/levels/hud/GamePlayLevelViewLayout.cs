/*
 * Builds the level display and connects it to its GamePlayLevelView. The widgets are made first
 * and handed to the view, then hung on the root in the order in which they overlap, and last the
 * pause buttons and the panel's Closed event are wired to the view's handlers.
 */
namespace Velotta.Game.Levels;

/// <summary>Everything stands along the top edge and the sides, which leaves the table free.</summary>
public static class GamePlayLevelViewLayout
{
    private const float Margin = 24;
    private const float GoalHeight = 112;
    /// <summary>
    /// The view uses the coins in turn and a flight lasts 0.8 seconds, so a fifth coin within that
    /// time restarts the first.
    /// </summary>
    private const int CoinCount = 4;

    public static GamePlayLevelView Build()
    {
        var pause = KitButton.Round("Pause", "icons/pause");
        var resume = new KitButton("Resume", "Resume", "icons/play", ButtonTone.Main, 384, 88);
        var leave = new KitButton("Leave", "Leave", "icons/exit", ButtonTone.Quiet, 384);
        var pauseCard = GamePlayViewLayout.PauseCard(resume, leave);
        var time = Kit.Line("", Theme.Heading with { Size = 36 }, 148).Named("Time").Placed(24, 0);
        var number = Kit.Text("", Theme.Display with { Size = 200 }, color: Theme.Gold).Anchored(Anchors.Top, 0, -220);
        var root = Kit.Screen("LevelDisplay");
        var (taskPill, task) = TaskHint();
        // The mode area is inset by 24 + 112 + 8 = 144 at the top, which keeps a mode's own parts
        // below the goal panel.
        var view = new GamePlayLevelView
        {
            textTitle = Kit.Line("", Theme.Overline, 216, Theme.SoftText).Aligned(Anchors.Left),
            goalToken = Kit.Icon(null, 80),
            textScore = Kit.Line("", Theme.Heading with { Size = 36 }, 216).Named("Goal").Aligned(Anchors.Left),
            imageScoreFill = new ProgressBar(216, 14, Theme.Gold),
            goTimer = Kit.Panel(Theme.Pill, 232, 64)
                .With(Kit.Icon("icons/clock", 40, Theme.Cyan).Anchored(Anchors.Left, 16), time),
            textTime = time,
            goInstruction = InstructionBannerLayout.Build(),
            taskHint = task,
            countDownAnimation = number.Add(new CountDownAnimation(number)),
            levelPopUpView = LevelPopUpLayout.Build(),
            coinAnimationPool = [.. Enumerable.Range(0, CoinCount).Select(_ => Coin())],
            modeArea = Kit.Layer().Filling(new Edges(Margin, Margin + GoalHeight + 8, Margin, Margin)),
            pauseAnimator = root.Add(new PanelSlide(pauseCard, new Vector2(0, 480))),
            pauseDimming = Kit.Cover("PauseDimming", Theme.Ground.Darker(0.4f).WithAlpha(0.71f)),
        };
        // Order matters here: the pause button comes after the dimming, so it can still be pressed
        // to close the menu, and the pause card and popup come last, over the rest. The clock
        // stands 104 from the right to leave the corner to the pause button.
        root.With(Goal(view), view.goTimer.Anchored(Anchors.TopRight, -Margin - 80, -Margin), view.modeArea)
            .With(view.coinAnimationPool.Select(coin => coin.Owner))
            .With(
                view.goInstruction.Owner,
                taskPill,
                number,
                view.pauseDimming,
                pause.Anchored(Anchors.TopRight, -Margin, -Margin)
            )
            .With(pauseCard, view.levelPopUpView.Owner);

        pause.Clicked += view.OnPause;
        resume.Clicked += view.OnPlay;
        leave.Clicked += view.OnLeave;
        // Resuming and leaving both finish in this handler; without it the level would stay frozen
        // after the menu slides away.
        view.pauseAnimator.Closed += view.OnPauseAnimationOver;
        return root.Add(view);
    }

    /// <summary>What the level waits for the player to do, between the goal and the clock, until it is done.</summary>
    private static (Widget Pill, Label Text) TaskHint()
    {
        var text = Kit.Text("", Theme.Strong, 592, 80).Named("Task");
        // GamePlayLevelView.ShowTask finds the pill as the label's parent, so the label must
        // remain its direct child. At 96 high and 32 from the top, the pill is centred on the goal
        // panel beside it.
        var pill = Kit.Panel(Theme.Pill with { Shadow = 12 }, 640, GoalHeight - 16)
            .Named("TaskHint")
            .Anchored(Anchors.Top, 0, -Margin - 8)
            .Hidden()
            .With(text);
        return (pill, text);
    }

    /// <summary>
    /// The icon and the margins leave 344 - 16 - 80 - 20 = 228 for the column, whose parts are 216
    /// wide.
    /// </summary>
    private static Panel Goal(GamePlayLevelView view) =>
        Kit.Panel(Theme.Glass with { Shadow = 14 }, 344, GoalHeight)
            .Anchored(Anchors.TopLeft, Margin, -Margin)
            .With(
                view.goalToken.Anchored(Anchors.Left, 16),
                Kit.Column(0, view.textTitle, view.textScore, view.imageScoreFill).Anchored(Anchors.Right, -20, 2)
            );

    private static CoinAnimation Coin()
    {
        var (stars, glow) = (Kit.Twinkle(48, 48, Theme.Gold), Kit.Glow(160, Theme.Gold));
        // The box has no size of its own and serves as the point that CoinAnimation moves and
        // scales, taking coin, glow and stars along. It starts hidden until its first flight.
        var rect = Kit.Box(0, 0).Hidden().With(glow, Kit.Icon(Art.Coin, 56), stars);
        return rect.Add(
            new CoinAnimation
            {
                rect = rect,
                starParticle = stars,
                glowParticle = glow,
            }
        );
    }
}
