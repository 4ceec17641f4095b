/*
 * Assembles the practice screen and wires it to one PracticeModeManager, which it returns. Build
 * makes the widgets, stacks them, hands them to the manager through its properties and connects
 * the clicks last, since the handlers are the manager's own methods. Welcome and Lesson make the
 * dialogs and give back just the parts that Build has to connect. When each part is shown is left
 * to the manager.
 */
namespace Velotta.Game.Screens;

/// <summary>
/// The practice screen over the room: a welcome, an explanation and a banner for each lesson, the drill controls, the
/// short messages and the animated hands that show each move.
/// </summary>
public static class PracticeLayout
{
    private const float LessonWidth = 920;
    private const float LessonHeight = 520;
    /// <summary>
    /// The two buttons of a lesson fill this width exactly: 200 + 16 + 224.
    /// </summary>
    private const float WordsWidth = 440;

    public static PracticeModeManager Build()
    {
        var hints = PracticeHints.Build();
        var welcome = Welcome();
        // A lesson comes in two pieces: this explanation, with Try and Skip, and a banner made
        // separately below.
        var move = Lesson("MoveLesson", "Move Your Bat", "icons/drag", "practice/move", MoveWords);
        var basic = Lesson("ReturnLesson", "Basic Returns", "icons/swipe", "practice/return", ReturnWords);
        var service = Lesson("ServeLesson", "Basic Serving", "icons/ball", "practice/serve", ServeWords);
        var smash = Lesson("SmashLesson", "Smash", "icons/bolt", "practice/smash", SmashWords);
        var spin = Lesson("SpinLesson", "Spin", "icons/spin", "practice/spin", SpinWords);
        var power = Lesson("PowerLesson", "Power Shot", "icons/power", "practice/power", PowerWords);
        // Hidden in its own right, so that showing the banner around it does not bring up the
        // button. The manager gets both and can show OK at a moment of its own.
        var powerOk = new KitButton("Ok", "OK", "icons/check", ButtonTone.Main, 160).Hidden();
        var powerBanner = PracticeBanners.Build(
            "PowerBanner",
            "icons/power",
            "Power Shot",
            "Double tap to fire it",
            powerOk
        );
        var drills = PracticeDrills.Build();
        // The manager takes both halves of this pair: Root to show the message and Label to write
        // it, as the text starts empty.
        var message = PracticeBanners.BuildMessage();
        // Starts hidden, so the room stays in view until the manager shows the backdrop through
        // imageBG.
        var backdrop = Kit.Backdrop("backdrops/arena").Named("TutorialBackdrop").Hidden();
        backdrop.With(Kit.Picture("logo", 560, 280).Anchored(Anchors.Center, 0, 40));

        var moveBanner = PracticeBanners.Build("MoveBanner", "icons/drag", "Move Your Bat", "Drag the bat around");
        var returnBanner = PracticeBanners.Build(
            "ReturnBanner",
            "icons/swipe",
            "Basic Return",
            "Touch for a serve, then hit it back"
        );
        var serveBanner = PracticeBanners.Build(
            "ServeBanner",
            "icons/ball",
            "Basic Serving",
            "Stroke up through the ball"
        );
        var smashBanner = PracticeBanners.Build(
            "SmashBanner",
            "icons/bolt",
            "Smash",
            "Touch for a serve, then hit it hard and flat"
        );
        var spinBanner = PracticeBanners.Build(
            "SpinBanner",
            "icons/spin",
            "Spin",
            "Touch for a serve, then brush across it"
        );

        // The explanations keep presses from the table; the drill controls stand in front, so that any drill can be
        // opened from any explanation.
        var panel = Kit.Screen("Practice")
            .With(
                moveBanner,
                returnBanner,
                serveBanner,
                smashBanner,
                spinBanner,
                message.Root,
                welcome.Root,
                move.Root,
                basic.Root,
                service.Root,
                smash.Root,
                spin.Root,
                power.Root,
                drills.Root
            );
        // Later children stand in front, so the hands lie over the explanations and the power
        // banner lies over the hands. That banner is a child of root and not of panel, so hiding
        // the panel does not take it away.
        var root = Kit.Layer("PracticeRoom").With(backdrop, panel, hints.Layer, powerBanner);

        // In the names of the lesson properties, Top marks the banner and its absence the
        // explanation. Both are widgets, so a swapped pair compiles and shows only in play. The
        // initializer also adds the two tap recognizers to root, ahead of the manager itself.
        var manager = new PracticeModeManager
        {
            practicePanel = panel,
            panelStartInstruction = welcome.Root,
            panelMovingBatInstruction = move.Root,
            panelMovingBatTopInstruction = moveBanner,
            panelBasicReturnInstruction = basic.Root,
            panelBasicReturnTopInstruction = returnBanner,
            panelServiceInstruction = service.Root,
            panelServiceTopInstruction = serveBanner,
            panelSmashReturnInstruction = smash.Root,
            panelSmashReturnTopInstruction = smashBanner,
            panelSpinReturnInstruction = spin.Root,
            panelSpinReturnTopInstruction = spinBanner,
            panelPowerShotInstruction = power.Root,
            panelPowerShotTopInstruction = powerBanner,
            powerShotOkButton = powerOk,
            panelGameInstruction = message.Root,
            instructionLabel = message.Label,
            panelPracticeUI = drills.Root,
            batRoamingAnimation = hints.BatRoaming,
            returnAnimation = hints.Return,
            returnAnimationForLevel = hints.ReturnForLevel,
            ServiceAnimationStraightForLevel = hints.ServiceStraight,
            serviceAnimation = hints.Service,
            spinAnimation = hints.Spin,
            doubleTapAnimation = hints.DoubleTap,
            imageBG = backdrop,
            labelStartInstruction = welcome.Label,
            doubleTap = root.Add(new TapRecognizer { RequiredTaps = 2 }),
            singleTap = root.Add(new TapRecognizer()),
        };
        // The manager joins root only after its initializer has run, so its widgets are in place
        // before root can call on it.
        root.Add(manager);

        // The welcome has a single way on and no Skip, so it does not go through Bind.
        welcome.Continue.Clicked += manager.OnBasicContinue;
        Bind(move, manager.OnHoldingBatTry, manager.OnHoldingBatSkip);
        Bind(basic, manager.OnBasicReturnTry, manager.OnBasicReturnSkip);
        Bind(service, manager.OnServiceTry, manager.OnServiceSkip);
        Bind(smash, manager.OnSmashReturnTry, manager.OnSmashSkip);
        Bind(spin, manager.OnSpinReturnTry, manager.OnSpinReturnSkip);
        Bind(power, manager.OnPowerShotTry, manager.OnPowerShotSkip);
        // OK sits on the banner and not in the power lesson's dialog, so Bind does not cover it.
        powerOk.Clicked += manager.OnPowerShotInfoOk;
        drills.Bind(manager);
        return manager;
    }

    private const string MoveWords = "Place your finger near the bottom of the screen and drag: the bat follows it.";
    private const string ReturnWords =
        "We Will Start Some Basic Returns. Place Your Finger Wear The Bottom of The Screen and swipe in the direction you want the ball to go.";
    private const string ServeWords =
        "Start With your bat below the ball and stroke upward through the ball. So Simple!";

    // A smash needs a quick stroke close to where it lands, so the words say where to meet the ball, and that the
    // racket's power counts: a first racket needs a very fast swing.
    private const string SmashWords =
        "Meet the ball just after it bounces and swing as fast as you can, straight through it. No spin! A more powerful racket makes it easier.";
    private const string SpinWords = "To Add Spin: Hit the ball slantly With Average Movement Speed";
    private const string PowerWords =
        "When your power bar is full, double tap the screen, then return the ball for a shot nobody can reach.";

    /// <summary>
    /// Both handlers are plain actions, so the compiler cannot catch a swapped pair: Try comes
    /// first, then Skip. Each call adds to the handlers already there, so bind a lesson once.
    /// </summary>
    private static void Bind(LessonParts lesson, Action onTry, Action onSkip)
    {
        lesson.Try.Clicked += onTry;
        lesson.Skip.Clicked += onSkip;
    }

    /// <summary>
    /// Gives back the frame to show, the label to write and the button to connect; the advice below
    /// the label is fixed.
    /// </summary>
    private static (Widget Root, Label Label, KitButton Continue) Welcome()
    {
        var frame = new DialogFrame("Welcome", "Practice", "icons/graduation", LessonWidth, LessonHeight);
        // Nothing here handles the close button, so it is hidden and Continue is the button that
        // leads on.
        frame.CloseButton.Hide();
        // Empty until the manager writes to it through labelStartInstruction.
        var label = Kit.Text("", Theme.Title with { Size = 40 }, WordsWidth, 150).Aligned(Anchors.Left);
        var advice = Kit.Text(
                "A few short lessons, and you are ready for your first match.",
                Theme.Body,
                WordsWidth,
                80,
                Theme.SoftText
            )
            .Aligned(Anchors.Left);
        var next = new KitButton("Continue", "Continue", "icons/chevron-right", ButtonTone.Main, 300);
        frame.Body.With(
            Kit.Box(320, 320)
                .Anchored(Anchors.Left, 8)
                .With(Kit.Glow(380, Theme.Gold.WithAlpha(0.4f)), Kit.Picture("levels/coach", 260, 290)),
            Kit.Column(24, label, advice, next).Anchored(Anchors.Right, -16)
        );
        return (frame, label, next);
    }

    /// <summary>
    /// Makes the dialog that the lessons share, with the picture on the left and the words over the
    /// buttons on the right. Picture, words and right margin take 400 + 440 + 8 = 848 of the
    /// frame's 920, so a wider picture or text soon makes the two sides meet.
    /// </summary>
    private static LessonParts Lesson(string name, string title, string icon, string art, string words)
    {
        var frame = new DialogFrame(name, title, icon, LessonWidth, LessonHeight);
        // Try and Skip are the only buttons that Bind connects, so the dialog must not offer a
        // third way out.
        frame.CloseButton.Hide();
        var text = Kit.Text(words, Theme.Body with { Size = 28 }, WordsWidth, 200).Aligned(Anchors.Left);
        var skip = new KitButton("Skip", "Skip", "icons/skip", ButtonTone.Quiet, 200);
        var go = new KitButton("Try", "Try it", "icons/play", ButtonTone.Main, 224);
        frame.Body.With(
            Kit.Box(400, 300)
                .Anchored(Anchors.Left)
                .With(Kit.Glow(460, Theme.Cyan.WithAlpha(0.3f)), Kit.Picture(art, 400, 300)),
            Kit.Column(32, text, Kit.Row(16, skip, go)).Anchored(Anchors.Right, -8)
        );
        return new LessonParts(frame, go, skip);
    }

    /// <summary>
    /// Try comes before Skip here, although Skip stands to the left of it on the dialog.
    /// </summary>
    private sealed record LessonParts(Widget Root, KitButton Try, KitButton Skip);
}
