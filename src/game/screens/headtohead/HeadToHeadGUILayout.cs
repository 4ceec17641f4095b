namespace Velotta.Game.Screens;

/// <summary>
/// Each player reads the half of the screen at their own edge, turned towards them: the near player's on the left,
/// the far player's on the right. The score stands in the corner at each player's near left, clear of the table.
/// </summary>
public static class HeadToHeadGUILayout
{
    private const float Margin = 24;
    private const float PlateWidth = 240;
    private const float PlateHeight = 104;

    /// <summary>The near plate also carries the power bar: only the near racket fires power shots.</summary>
    private const float PowerStripHeight = 56;

    /// <summary>How far the score reaches along a player's edge of the screen from the corner it stands in.</summary>
    public const float ScoreReach = Margin + PlateWidth;

    /// <summary>Thick enough to be read at a glance from the corner of the eye, mid-rally.</summary>
    private const float PowerBarThickness = 24;
    private const float BoltSize = 36;
    private const float CellWidth = 96;
    private const float HintWidth = 620;
    private const float HintHeight = 136;

    /// <summary>The near player's colours, and the far player's, as on the buttons.</summary>
    private static ButtonTone Front => ButtonTone.Main;
    private static ButtonTone Back => ButtonTone.Second;

    public static HeadToHeadGUI Build()
    {
        var (frontUser, frontOpponent) = (Counter("FrontUserScore"), Counter("FrontOpponentScore"));
        var (backUser, backOpponent) = (Counter("BackUserScore"), Counter("BackOpponentScore"));
        var pause = KitButton.Round("Pause", "icons/pause");
        var (strip, powerBar, powerReady) = PowerStrip();
        var frontPlate = Plate("FrontScore", frontUser, Front, frontOpponent, Back, turn: -90, strip);
        var serveHint = ServeHintFaces();
        var display = Kit.Screen("HeadToHeadDisplay")
            .With(
                Divider(),
                serveHint.Owner,
                InCorner(frontPlate, Anchors.TopLeft),
                InCorner(Plate("BackScore", backUser, Back, backOpponent, Front, turn: 90), Anchors.BottomRight),
                pause.Anchored(Anchors.Top, 0, -Margin)
            );

        var play = new KitButton("Play", "Play", "icons/play", ButtonTone.Main, 320, 88);
        var menu = new KitButton("Menu", "Menu", "icons/home", ButtonTone.Quiet, 240, 88);
        var hint = Kit.Line("", Theme.Body, 760).Aligned(Anchors.Left).Named("ControlsHint");
        var hintIcon = Kit.Icon("icons/hand", 40, Theme.SoftText);
        var start = HeadToHeadStartLayout.Build(play, menu, hintIcon, hint);

        var resume = new KitButton("Resume", "Resume", "icons/play", ButtonTone.Main, 384, 88);
        var leave = new KitButton("Leave", "Leave", "icons/exit", ButtonTone.Quiet, 384);
        var pauseCover = Kit.Cover("HeadToHeadPause", Theme.Ground.Darker(0.4f).WithAlpha(0.71f))
            .With(GamePlayViewLayout.PauseCard(resume, leave));

        var ui = Kit.Layer("HeadToHeadUI").With(display, start, pauseCover);
        var view = new HeadToHeadGUI
        {
            headToHeadUIPanel = ui,
            gamePlayPanel = display,
            playPanel = start,
            pausePanel = pauseCover,
            controlsHint = hint,
            controlsIcon = hintIcon,
            frontUserScore = frontUser,
            frontOpponentScore = frontOpponent,
            backUserScore = backUser,
            backOpponentScore = backOpponent,
            powerBar = powerBar,
            powerReady = powerReady,
            serveHint = serveHint,
        };
        play.Clicked += view.OnHeadToHeadPlay;
        menu.Clicked += view.OnMenu;
        pause.Clicked += view.OnPause;
        resume.Clicked += view.OnPausePlay;
        leave.Clicked += view.OnPauseLeave;
        return Kit.Layer("HeadToHead").With(ui).Add(view);
    }

    /// <summary>How to serve, for each end, turned towards it as its score is.</summary>
    private static ServeHint ServeHintFaces()
    {
        var (nearFace, nearText) = ServeHintFace("NearServeHint", turn: -90);
        var (farFace, farText) = ServeHintFace("FarServeHint", turn: 90);
        return Kit.Layer("ServeHint")
            .With(nearFace, farFace)
            .Add(new ServeHint { faces = [nearFace, farFace], texts = [nearText, farText] });
    }

    private static (Widget Face, Label Text) ServeHintFace(string name, float turn)
    {
        var title = Kit.Line($"{Markup.Icon("icons/racket")} Your serve", Theme.ButtonText, HintWidth - 48, Theme.Gold);
        title.Looping(1.2f, progress => title.Alpha = 1 - 0.4f * Curve.Pulse.Evaluate(progress));
        var text = Kit.Text("", Theme.Caption, HintWidth - 48, 64).Named("Advice");
        var face = Kit.Panel(Theme.Glass with { Shadow = 14 }, HintWidth, HintHeight)
            .Named(name)
            .Hidden()
            .With(title.Anchored(Anchors.Top, 0, -16), text.Anchored(Anchors.Bottom, 0, 12));
        face.Turn = turn;
        return (face, text);
    }

    private static FlipCounter Counter(string name) => new(new TextStyle(56, FontWeight.Bold), name);

    /// <summary>Where the two views meet.</summary>
    private static Panel Divider() =>
        new Panel(Theme.Solid(Theme.Ground, 0)) { Stretch = Axes.Y, Width = 8 }.With(
            new Panel(Theme.Flat)
            {
                Stretch = Axes.Y,
                Width = 2,
                Color = Theme.LightEdge,
            }
        );

    /// <summary>One end's score: that player's points first, in their colour, and then the other's.</summary>
    private static Widget Plate(
        string name,
        FlipCounter own,
        ButtonTone ownColors,
        FlipCounter other,
        ButtonTone otherColors,
        float turn,
        Widget? strip = null
    )
    {
        float stripHeight = strip is null ? 0 : PowerStripHeight;
        var plate = new Panel(Theme.Glass with { Shadow = 14 })
        {
            Name = name,
            Size = new Vector2(PlateWidth, PlateHeight + stripHeight),
            Turn = turn,
        };
        var score = Kit.Box(PlateWidth, PlateHeight)
            .Anchored(Anchors.Top)
            .With(
                Cell("You", own, ownColors).Anchored(Anchors.Left, 16),
                Kit.Line(":", Theme.Heading, 24, Theme.SoftText),
                Cell("Rival", other, otherColors).Anchored(Anchors.Right, -16)
            );
        return strip is null ? plate.With(score) : plate.With(score, strip.Anchored(Anchors.Bottom, 0, 12));
    }

    /// <summary>The power bar under the near player's score, which glows when the next stroke is a power shot.</summary>
    private static (Widget Strip, ProgressBar Bar, Widget Ready) PowerStrip()
    {
        const float barWidth = PlateWidth - 32 - BoltSize - 12;
        var bar = new ProgressBar(barWidth, PowerBarThickness, Theme.Gold) { Style = PowerBar.Track };
        var pulse = Kit.Icon("icons/bolt", BoltSize, Theme.Gold).Anchored(Anchors.Left);
        pulse.Looping(0.7f, progress => pulse.Scale = 1 + 0.25f * Curve.Pulse.Evaluate(progress));
        var ready = Kit.Layer("PowerReady")
            .Hidden()
            .With(
                Kit.Glow(120, Theme.Gold.WithAlpha(0.8f)).Anchored(Anchors.Left, -40),
                pulse,
                Kit.Twinkle(PlateWidth, BoltSize, Theme.Gold)
            );
        var strip = Kit.Box(PlateWidth - 32, BoltSize)
            .Named("Power")
            .With(
                Kit.Icon("icons/bolt", BoltSize, Theme.SoftText).Anchored(Anchors.Left),
                bar.Anchored(Anchors.Right),
                ready
            );
        return (strip, bar, ready);
    }

    /// <summary>A plate turned a quarter is still anchored by its unturned box, so it is moved into the corner.</summary>
    private static Widget InCorner(Widget plate, Vector2 corner)
    {
        var size = plate.Size;
        float across = Margin + size.Y / 2 - size.X / 2;
        float along = Margin + size.X / 2 - size.Y / 2;
        var outwards = corner * 2 - Vector2.One;
        return plate.Anchored(corner, -outwards.X * across, -outwards.Y * along);
    }

    private static Widget Cell(string caption, FlipCounter points, ButtonTone colors)
    {
        points.Color = colors.Ink;
        return Kit.Box(CellWidth, PlateHeight - 16)
            .With(
                Kit.Line(caption, Theme.Overline, CellWidth, Theme.SoftText).Anchored(Anchors.Top),
                Kit.Panel(Theme.Solid(colors.Body, 12), CellWidth, 64).Anchored(Anchors.Bottom).With(points)
            );
    }
}
