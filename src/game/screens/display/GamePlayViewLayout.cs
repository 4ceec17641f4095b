/*
 * Builds the widget tree of the match display and hands its moving parts to the components that
 * animate them. Build makes the widgets first, because GamePlayView takes references to them, then
 * hangs them under one root and joins the button clicks to their handlers. Score makes the user's
 * power bar, and Indication later adds its glow to that same bar, so the score has to come first.
 * The class keeps no state; that lives in the returned view and the components it refers to.
 */
namespace Velotta.Game.Screens;

/// <summary>Everything stands along the top edge, which leaves the table free.</summary>
public static class GamePlayViewLayout
{
    private const float Margin = 24;
    /// <summary>
    /// Shared by the amount and its caption, so both lines of the plate keep one width; the plate
    /// grows with it: 72 + 136 + 20 = 228.
    /// </summary>
    private const float StakeTextWidth = 136;

    public static GamePlayView Build()
    {
        var score = Score();
        var shotWords = ShotWordsLayout.Build();
        var meter = PowerShotViewLayout.Build();
        // Kept in a variable because it goes to two places: the plate shows it, and the view holds
        // it as stakeLabel to fill in the text, which is empty until then.
        var stakeAmount = Kit.Line("", Theme.Heading with { Size = 28 }, StakeTextWidth, Theme.Gold)
            .Aligned(Anchors.Left)
            .Named("Stake");
        var stake = StakePlate(stakeAmount);
        var camera = CameraSettingContentLayout.Build();
        var cameraButton = KitButton.Round("Camera", "icons/camera");
        var pauseButton = KitButton.Round("Pause", "icons/pause");
        var dimming = Kit.Cover("PauseDimming", Theme.Ground.Darker(0.4f));
        var resume = new KitButton("Resume", "Resume", "icons/play", ButtonTone.Main, 384, 88);
        var retry = new KitButton("Retry", "Retry", "icons/replay", ButtonTone.Quiet, 384);
        var leave = new KitButton("Leave", "Leave", "icons/exit", ButtonTone.Quiet, 384);
        var pauseCard = PauseCard(resume, retry, leave);

        // The shot words hang from a box of no size, which serves only as a fixed point 152 below
        // the top edge.
        var root = Kit.Screen("MatchDisplay")
            .With(
                score.Owner,
                Kit.Box(0, 0).Anchored(Anchors.Top, 0, -152).With(shotWords.Owner),
                Kit.Row(16, stake, meter.Owner, cameraButton, pauseButton).Anchored(Anchors.TopRight, -Margin, -Margin),
                camera.Owner,
                dimming,
                pauseCard
            );
        // PanelSlide records the card's position when it is constructed and takes that as the open
        // place, so the card must be fully laid out by now.
        var view = new GamePlayView
        {
            pauseMenu = pauseButton,
            zoomingMenu = cameraButton,
            stakePlate = stake,
            stakeLabel = stakeAmount,
            scoreAnimation = score,
            shotWords = shotWords,
            powerShotView = meter,
            powerIndication = Indication(score.userRow.Power),
            cameraSettings = camera,
            pauseDimming = dimming,
            pauseContent = root.Add(new PanelSlide(pauseCard, new Vector2(0, 480))),
            pauseRetry = retry,
            pauseLeave = leave,
        };
        // The pause and camera buttons go through the view, while the card's buttons call
        // GuiManager. The lambdas read GuiManager.instance when they run, so it need not exist
        // while the display is being built.
        pauseButton.Clicked += view.OnPause;
        cameraButton.Clicked += view.OnCameraButton;
        // Closed is raised when a Reverse slide finishes, just before the card is hidden.
        // Disabling the slide also puts the card away, but without raising it.
        view.pauseContent.Closed += () => GuiManager.instance.OnPauseAnimationOver();
        resume.Clicked += () => GuiManager.instance.OnPausePlay();
        retry.Clicked += () => GuiManager.instance.OnPauseRetry();
        leave.Clicked += () => GuiManager.instance.OnPauseLeave();
        return root.Add(view);
    }

    /// <summary>
    /// Returns the component rather than the widget; callers reach the holder through its Owner.
    /// </summary>
    private static ScorePanel Score()
    {
        var user = new ScoreRow("UserScore", Theme.Orange, Color.White);
        var cpu = new ScoreRow("CpuScore", Theme.Cyan, Theme.Ground);
        (user.Photo.Source, cpu.Photo.Source) = (Art.Avatar, "match/rival-avatar");

        // The rows slide under the plate's left edge, which stays clear of the window's; the plate's right edge
        // follows them, so that its corners stay round however far the panel is tucked away.
        var (width, height) = (ScoreRow.RowWidth + 8, 2 * ScoreRow.RowHeight + 10);
        // The plate is a sibling of the clipping window, not its child, so the window cuts neither
        // its corners nor its shadow. ScorePanel narrows it through its right margin: tucked 275
        // to the left, it is 476 - 275 = 201 wide, and the rows end at 468 - 275 = 193, inside it.
        var plate = new Panel(Theme.Glass with { Shadow = 14 }).Filling();
        // The dividing rule and both rows share this panel, so moving it slides them as one.
        var panel = Kit.Box(width, height, "ScorePanel")
            .With(Kit.Rule(316).Anchored(Anchors.Left, Margin), Kit.Column(0, user, cpu).Anchored(Anchors.Left));
        var holder = Kit.Box(width, height, "ScoreHolder")
            .Anchored(Anchors.TopLeft, Margin, -Margin)
            .With(plate, new Widget("ScoreWindow") { Stretch = Axes.Both, ClipsChildren = true }.With(panel));
        return holder.Add(
            new ScorePanel
            {
                panel = panel,
                plate = plate,
                userRow = user,
                cpuRow = cpu,
            }
        );
    }

    /// <summary>What a Wi-Fi match is played for, beside the power meter and in its shape.</summary>
    private static Panel StakePlate(Label amount) =>
        Kit.Panel(Theme.Pill with { Shadow = 12 }, 72 + StakeTextWidth + 20, 64)
            .Named("StakePlate")
            .Hidden()
            .With(
                Kit.Panel(Theme.Solid(Theme.RaisedBlue), 52, 52)
                    .Anchored(Anchors.Left, 6)
                    .With(Kit.Icon(Art.GoldenBall, 40)),
                Kit.Line("Stake", Theme.Overline, StakeTextWidth, Theme.SoftText)
                    .Aligned(Anchors.Left)
                    .Anchored(Anchors.Left, 72, 13),
                amount.Anchored(Anchors.Left, 72, -11)
            );

    /// <summary>
    /// Adds the effects as children of the bar itself, so they follow it when the score panel
    /// slides. Nothing is hidden here: PowerIndication clears the shine and hides the pulse when it
    /// is enabled.
    /// </summary>
    private static PowerIndication Indication(PowerBar bar)
    {
        var glow = Theme.Solid(Theme.Gold) with { Shadow = 14, ShadowColor = Theme.Gold, ShadowDrop = 0 };
        var shine = new Panel(glow).Filling();
        var sparks = Kit.Burst(Theme.Gold).Anchored(Anchors.Right);
        var pulse = new Panel(glow).Filling().With(Kit.Twinkle(bar.Width, bar.Height, Theme.Gold));
        // The loop only sets the pulse's alpha; PowerIndication turns the effect on and off by
        // showing or hiding the widget.
        pulse.Looping(0.8f, progress => pulse.Alpha = Curve.Pulse.Evaluate(progress));
        return bar.With(shine, pulse, sparks)
            .Add(
                new PowerIndication
                {
                    shine = shine,
                    shineSparks = sparks,
                    pulse = pulse,
                }
            );
    }

    /// <summary>
    /// Buttons stand under the title in the order given. The picture fills the height less 12 at
    /// each side, 456 - 24 = 432, and ends at 444; the column, 384 wide and 42 from the right,
    /// starts at 912 - 42 - 384 = 486, which leaves 42 between them.
    /// </summary>
    public static Panel PauseCard(params Widget[] buttons)
    {
        var picture = new Picture("match/time-out")
        {
            Size = new Vector2(432, 432),
            Fit = PictureFit.Cover,
            Radius = 18,
        };
        var title = Kit.Line("Paused", Theme.Display with { Size = 64 }, 384);
        return Kit.Card(912, 456)
            .Named("PauseMenu")
            .With(
                picture.Anchored(Anchors.Left, 12),
                Kit.Column(20, [title, .. buttons]).Anchored(Anchors.Right, -42, 4)
            );
    }
}
