/*
 * Checks the renderer by painting widgets in a real window and reading the saved picture. The
 * constructor puts a black backdrop under what a test adds; Plate makes plain coloured panels;
 * Paint opens a window, draws a first frame, then one more after each change it is given, and
 * returns the last. Some tests sample pixels at known points. Others compare a picture reached
 * through changes with one painted in a new window, so that anything left over from an earlier
 * frame shows. Widgets keep their state between calls of Paint; only the window is new.
 */
using SkiaSharp;
using Velotta.Desktop.Windowing;
using Velotta.Engine;
using Velotta.Engine.Rendering;
using Velotta.Engine.Widgets;
using Velotta.Tests.Engine;

namespace Velotta.Tests.Desktop;

/// <summary>Widgets painted by the real renderer into a window, and read back pixel by pixel.</summary>
public sealed class PaintingTests : WorldTest
{
    /// <summary>
    /// The canvas's 1600 by 900 units, with the origin in the middle and y upwards, map to this
    /// window at 720 / 900 = 0.8 pixels a unit. The samples below rely on that: (-650, 200) is
    /// pixel ((-650 + 800) × 0.8, (450 - 200) × 0.8) = (120, 200).
    /// </summary>
    private const int Width = 1280;
    private const int Height = 720;
    private static readonly Color Black = new(0, 0, 0);

    /// <summary>Long enough for a worker to draw a picture ahead, so that the frame after takes it in.</summary>
    private const int WorkerPatience = 300;

    /// <summary>Enough frames for every picture drawn ahead to reach the graphics card.</summary>
    private const int FramesToArrive = 16;

    private readonly Canvas canvas;
    private readonly Panel backdrop;

    public PaintingTests()
    {
        canvas = World.Root.AddChild(new Canvas());
        // Added first, so it lies under the widgets of the tests, and black, so that a sample's
        // green tells the brightness of what was painted over it.
        backdrop = canvas.AddChild(Plate(Vector2.Zero, Black));
        backdrop.Stretch = Axes.Both;
    }

    [WindowFact]
    public void FillsGroupFadesAndTurnsOutOfThePlaneShowInThePicture()
    {
        // Spans x from -700 to -500 and is filled up to -600, so the samples at -650 and -550 fall
        // on either side of the edge.
        var fill = canvas.AddChild(Plate(new(200, 100), Color.White, at: new(-600, 200)));
        (fill.FillAmount, fill.FillMode) = (0.5f, FillMode.Horizontal);
        // Spans y from 150 to 250 and fills a quarter from below, up to 175: bright at 160, dark
        // at 200.
        var rising = canvas.AddChild(Plate(new(200, 100), Color.White, at: new(-300, 200)));
        (rising.FillAmount, rising.FillMode) = (0.25f, FillMode.Vertical);
        canvas.AddChild(new Widget { At = new(100, 200), Alpha = 0.5f }).AddChild(Plate(new(200, 100), Color.White));
        // Turned by 75 degrees, the half width of 200 shrinks to about 200 × cos 75° = 52, so the
        // sample 100 from the middle must miss the plate. The tall plate below does the same in y.
        canvas.AddChild(Plate(new(400, 100), Color.White, at: new(-300, -200))).LocalEuler = new(0, 75, 0);
        canvas.AddChild(Plate(new(100, 400), Color.White, at: new(400, -200))).LocalEuler = new(75, 0, 0);
        // Last, so that a layer of its own holds it and takes its fade.
        var apart = canvas.AddChild(
            new Widget
            {
                At = new(100, -200),
                Alpha = 0.5f,
                PaintsApart = true,
            }
        );
        apart.AddChild(Plate(new(200, 100), Color.White));

        using var picture = Paint();
        (float X, float Y, float Brightness)[] expected =
        [
            (-650, 200, 1),
            (-550, 200, 0),
            (-300, 160, 1),
            (-300, 200, 0),
            (100, 200, 0.5f),
            (100, -200, 0.5f),
            (-300, -200, 1),
            (-200, -200, 0),
            (400, -200, 1),
            (400, -100, 0),
        ];
        foreach (var (x, y, brightness) in expected)
        {
            var pixel = picture.GetPixel((int)((x + 800) * Height / 900f), (int)((450 - y) * Height / 900f));
            Assert.True(Math.Abs(pixel.Green / 255f - brightness) < 0.1f, $"At ({x}, {y}) the picture shows {pixel}.");
        }
    }

    [WindowFact]
    public void AViewShowsItsStageWithPositiveXOnTheRight()
    {
        var stage = World.Root.AddChild(new Stage());
        var red = new Material { Shader = Shader.Unlit, Color = new Color(1, 0, 0) };
        // The cube stands on the positive side of the stage. The view spans x from 300 to 500, so
        // a mirrored one would show the red at 350 instead of 450.
        stage.AddChild(MeshRenderer.Create("Cube", Mesh.Cube, red)).LocalPosition = new Vector3(0.8f, 0, 0);
        canvas.AddChild(
            new SceneView
            {
                Camera = stage.Camera,
                Size = new(200, 200),
                At = new(400, 0),
            }
        );

        using var picture = Paint();
        SKColor At(float x) => picture.GetPixel((int)((x + 800) * Height / 900f), Height / 2);

        Assert.True(At(450) is { Red: > 200, Green: < 60 }, $"Right of the middle the view shows {At(450)}.");
        Assert.True(At(350).Red < 100, $"Left of the middle the view shows {At(350)}.");
    }

    [WindowFact]
    public void AFrameShowsWhatChangedSinceTheLastAndNothingOfWhatMovedOrWent()
    {
        var changing = canvas.AddChild(Plate(new(200, 100), Color.White, at: new(-500, 200)));
        var going = canvas.AddChild(Plate(new(200, 100), Color.White, at: new(300, 200)));
        // A white shadow without a drop is a glow that reaches past the panel's edge, so a repaint
        // that cleared only the panel's own box would leave a rim behind.
        var glow = new PanelStyle(Color.White)
        {
            Radius = 16,
            Shadow = 40,
            ShadowColor = Color.White,
            ShadowDrop = 0,
        };
        var moving = canvas.AddChild(new Panel(glow) { Size = new(160, 160), At = new(-400, -200) });
        var fading = canvas.AddChild(new Widget { At = new(300, -200) });
        fading.AddChild(Plate(new(200, 100), Color.White));

        using var picture = Paint(() =>
        {
            changing.Color = new Color(0, 0.5f, 0);
            going.Active = false;
            moving.At = new(0, -200);
            fading.Alpha = 0.5f;
        });
        (float X, float Y, float Brightness)[] expected =
        [
            (-500, 200, 0.5f),
            (300, 200, 0),
            (-400, -200, 0),
            (-400, -110, 0),
            (0, -200, 1),
            (0, -95, 0.25f),
            (300, -200, 0.5f),
        ];
        // The moving panel's top edge is at y = -120. The sample at (-400, -110) lies 10 above it
        // and checks that the old glow has gone; the one at (0, -95) lies 25 above it and checks
        // that the new glow is there. The tolerance is wide because the glow falls off with
        // distance.
        foreach (var (x, y, brightness) in expected)
        {
            var pixel = picture.GetPixel((int)((x + 800) * Height / 900f), (int)((450 - y) * Height / 900f));
            Assert.True(Math.Abs(pixel.Green / 255f - brightness) < 0.2f, $"At ({x}, {y}) the picture shows {pixel}.");
        }
    }

    [WindowFact]
    public void TheSceneShowsWhereverTheInterfacePaintsNothing()
    {
        // Without the backdrop the scene's background shows through, and has to come back where
        // the interface no longer paints.
        backdrop.Active = false;
        var moving = canvas.AddChild(Plate(new(30, 200), Color.White, at: new(-700, 300)));
        canvas.AddChild(Plate(new(500, 20), Color.White, at: new(200, -400)));

        // The plate first covers x -715 to -685 and y 200 to 400, then x -665 to -635 and y 150 to
        // 350. The sample at (-700, 380) is thus in the place it left, and those at y 340 and 160
        // are just inside its new ends.
        using var picture = Paint(() => moving.At = new(-650, 250));
        float background = Lighting.Studio.Background.G;
        (float X, float Y, float Brightness)[] expected =
        [
            (-700, 380, background),
            (-650, 340, 1),
            (-650, 160, 1),
            (-40, -400, 1),
            (440, -400, 1),
            (0, 0, background),
            (440, -380, background),
        ];
        foreach (var (x, y, brightness) in expected)
        {
            var pixel = picture.GetPixel((int)((x + 800) * Height / 900f), (int)((450 - y) * Height / 900f));
            Assert.True(Math.Abs(pixel.Green / 255f - brightness) < 0.1f, $"At ({x}, {y}) the picture shows {pixel}.");
        }
    }

    [WindowFact]
    public void APictureDrawnAheadWhileHiddenPaintsAsOneDrawnWhenShown()
    {
        // A crop, tiles, and one larger than the window, which reaches the graphics card over several frames.
        var group = canvas.AddChild(new Widget());
        // At 0.8 pixels a unit this is 1520 pixels square, against the window's 1280 by 720.
        group.AddChild(new Picture("fx/rays") { Size = new(1900, 1900) });
        group.AddChild(
            new Picture("match/triumph")
            {
                Size = new(500, 300),
                Fit = PictureFit.Cover,
                At = new(-450, 0),
            }
        );
        group.AddChild(
            new Picture("icons/home")
            {
                Size = new(300, 300),
                Fit = PictureFit.Tile,
                TileSize = new(70, 70),
                At = new(500, 0),
            }
        );
        Action show = () => group.Active = true;
        Action wait = () => Thread.Sleep(WorkerPatience);
        Action[] idle = [.. Enumerable.Repeat(() => { }, FramesToArrive)];

        // The reference: the group is shown from the first frame and has not been foreseen.
        using var straight = Paint();
        foreach (var (frames, moment) in new[] { (0, "at once"), (2, "midway"), (FramesToArrive, "once arrived") })
        {
            // Hidden again first, since the last step of the round before showed it.
            group.Active = false;
            canvas.Foresee(group);
            // After the wait come none, two or sixteen idle frames before the group is shown, to
            // catch the pictures at the start, in the middle and at the end of their way to the
            // card.
            using var ahead = Paint([wait, .. idle[..frames], show]);
            Assert.True(straight.Bytes.SequenceEqual(ahead.Bytes), $"Shown {moment}, the pictures differ.");
        }
    }

    [WindowFact]
    public void APictureStillOnItsWayToTheCardIsNeitherShownNorInTheWindowsPicture()
    {
        canvas.AddChild(Plate(new(400, 200), new Color(0, 0.5f, 0)));
        var hidden = canvas.AddChild(new Picture("fx/rays") { Size = new(1900, 1900), Active = false });

        using var straight = Paint();
        canvas.Foresee(hidden);
        // The first change gives the worker time to draw the picture, and the empty one adds a
        // frame in which rows can go to the card. Rows that showed would cover the green plate and
        // so change the bytes.
        using var banded = Paint(() => Thread.Sleep(WorkerPatience), () => { });
        Assert.True(straight.Bytes.SequenceEqual(banded.Bytes), "The picture shows the rows that reached the card.");
    }

    [WindowFact]
    public void APhotoIsDecodedAwayFromTheFrameAndShowsOnceTakenInWhileBytesThatAreNoPictureShowNothing()
    {
        using var red = new SKBitmap(64, 64);
        red.Erase(SKColors.Red);
        using var encoded = red.Encode(SKEncodedImageFormat.Png, quality: 100);
        canvas.AddChild(new Picture { Size = new(300, 300), Encoded = encoded.ToArray() });
        canvas.AddChild(
            new Picture
            {
                Size = new(300, 300),
                At = new(400, 0),
                Encoded = [0x89, 0x50, 0x4E, 0x47, 1, 2],
            }
        );
        SKColor At(SKBitmap picture, float x) => picture.GetPixel((int)((x + 800) * Height / 900f), Height / 2);

        // A single frame does not wait for the decoder, so the photo's place is still black. The
        // next window pauses after its first frame and then draws three more, by which time the
        // photo must be there.
        using var first = Paint();
        Assert.Equal(SKColors.Black, At(first, 0));
        using var shown = Paint(() => Thread.Sleep(WorkerPatience), () => { }, () => { });
        Assert.Equal(SKColors.Red, At(shown, 0));
        Assert.Equal(SKColors.Black, At(shown, 400));
    }

    [WindowFact]
    public void APopupThatOpensFadesAndGoesOverAChangingScreenPaintsAsAFreshWindowDoes()
    {
        // A sparkle that comes in the middle of the screen, and a second popup that opens over the first and outlasts it.
        var spark = canvas.AddChild(Plate(new(40, 40), Color.White, at: new(-600, -300)));
        var screen = canvas.AddChild(Plate(new(300, 200), Color.White, at: new(-400, 0)));
        var cover = canvas.AddChild(Plate(Vector2.Zero, new Color(0, 0, 0, 0.6f)));
        cover.Stretch = Axes.Both;
        var popup = cover.AddChild(Plate(new(400, 300), new Color(0, 0.8f, 0), at: new(200, 0)));
        var second = canvas.AddChild(Plate(Vector2.Zero, new Color(0, 0, 0.4f, 0.5f)));
        second.Stretch = Axes.Both;
        second.AddChild(Plate(new(200, 200), new Color(0.8f, 0, 0), at: new(-200, -100)));
        // Confetti of a sort, painted straight over all before it, and a notice that leaves the screen lit and is painted
        // apart all the same, over the second popup; the notice fades as a whole.
        var falling = canvas.AddChild(new Panel(new PanelStyle(Color.White)) { PaintsStraight = true });
        var notice = canvas.AddChild(new Widget { PaintsApart = true });
        notice.AddChild(Plate(new(300, 100), new Color(0, 0, 0.9f), at: new(400, 300)));
        // Puts back what the changes touch, except the order of the children: BringToFront is not
        // undone, so it has to stay the last change, which in the loop only the longest run
        // reaches.
        void Reset()
        {
            (cover.Active, cover.Color, popup.At) = (false, new Color(0, 0, 0, 0.6f), new(200, 0));
            (screen.Color, screen.At) = (Color.White, new(-400, 0));
            (spark.Active, second.Active, notice.Active, notice.Scale, notice.Alpha) = (false, false, false, 0.5f, 1);
            (falling.Active, falling.Size, falling.At) = (false, new(120, 120), new(-400, 100));
        }
        Action[] changes =
        [
            () => cover.Active = true,
            () => screen.Color = new Color(0, 0.5f, 0),
            () => cover.Color = new Color(0, 0, 0, 0.3f),
            () => popup.At = new(250, 50),
            () => (spark.Active, screen.At) = (true, new(-450, 100)),
            () => second.Active = true,
            () => popup.At = new(300, 0),
            () => cover.Active = false,
            () => notice.Active = true,
            () => notice.Scale = 1,
            () => (notice.Alpha, falling.Active) = (0.4f, true),
            () => (notice.Alpha, falling.At) = (0.7f, new(350, 250)),
            () => (notice.Alpha, falling.At) = (1, new(-380, 0)),
            () => second.Active = false,
            () => screen.Color = Color.White,
            () => screen.BringToFront(),
        ];

        // Runs the first change alone, then the first two, and so on up to all sixteen, so the
        // number in a failure points to the change that broke the picture.
        for (int shown = 1; shown <= changes.Length; shown++)
        {
            Reset();
            using var painted = Paint(changes[..shown]);
            // The widgets stay as the changes left them, so a new window paints the same state
            // without its history.
            using var fresh = Paint(() => { });
            Assert.True(painted.Bytes.SequenceEqual(fresh.Bytes), $"After {shown} changes the picture differs.");
        }
        Reset();
        // The whole sequence ends with both popups closed and the notice still open; hiding that
        // as well must bring the window back to a plain screen.
        using var closed = Paint([.. changes, () => notice.Active = false]);
        using var freshClosed = Paint(() => { });
        Assert.True(closed.Bytes.SequenceEqual(freshClosed.Bytes), "Once the popup has gone the picture differs.");
    }

    [WindowFact]
    public void APopupThatFadesAsAWholeShowsItsCardOnceAndNotItsOverlapsOverAScreenOrTheSceneAlone()
    {
        var screen = canvas.AddChild(Plate(new(300, 200), Color.White, at: new(-400, 0)));
        var cover = canvas.AddChild(Plate(Vector2.Zero, new Color(0, 0, 0, 0.5f)));
        cover.Stretch = Axes.Both;
        // Two cards that overlap: faded as a whole, the overlap shows only the card on top.
        cover.AddChild(Plate(new(400, 300), new Color(0, 0.8f, 0), at: new(200, 0)));
        cover.AddChild(Plate(new(200, 200), new Color(0, 0.4f, 0), at: new(400, 0)));
        // Scores over the popup, as a match's over the card before it.
        canvas.AddChild(Plate(new(100, 100), Color.White, at: new(-600, 300)));

        // Over a screen, the popup is a layer of its own; over the scene alone, as before a match, it is the only one.
        foreach (bool isOverScreen in new[] { true, false })
        {
            (backdrop.Active, screen.Active, cover.Alpha) = (isOverScreen, isOverScreen, 0.5f);
            // The fade ends where it began, at 0.5, after frames at 1 and 0.8, so the fresh window
            // below paints the same state and a difference can only come from the frames between.
            using var faded = Paint(() => cover.Alpha = 1, () => cover.Alpha = 0.8f, () => cover.Alpha = 0.5f);
            using var fresh = Paint();
            Assert.True(faded.Bytes.SequenceEqual(fresh.Bytes), $"Over a screen {isOverScreen}, the fade differs.");

            float GreenAt(float x, float y) =>
                faded.GetPixel((int)((x + 800) * Height / 900f), (int)((450 - y) * Height / 900f)).Green / 255f;
            // Faded as a whole, the top card covers the other: where they overlap, half of its 0.4 shows, whatever is
            // under the popup, which is half of the lower card's 0.8 less 0.2.
            var (card, overlap) = (GreenAt(100, 0), GreenAt(450, 0));
            Assert.True(Math.Abs(card - overlap - 0.2f) < 0.03f, $"The card shows {card} and the overlap {overlap}.");
            // The cover's black has an alpha of 0.5 and is faded by another 0.5, so it takes 0.25
            // from the white screen.
            if (isOverScreen)
                Assert.True(Math.Abs(GreenAt(-400, 0) - 0.75f) < 0.03f, "The screen under the dimming is not at 3/4.");
        }
    }

    [WindowFact]
    public void APopupThatFadesInFromAlmostUnseenShowsEveryCardOfItOnceShown()
    {
        var cover = canvas.AddChild(Plate(Vector2.Zero, new Color(0, 0, 0, 0.5f)));
        cover.Stretch = Axes.Both;
        // This child's 0.3 under the cover's 0.01 makes 0.003, less than one of 255 levels (0.003
        // × 255 = 0.77), while the card beside it keeps 0.01, about 2.6 levels.
        cover.AddChild(new Widget { Alpha = 0.3f }).AddChild(Plate(new(100, 100), Color.White, at: new(-400, 0)));
        cover.AddChild(Plate(new(300, 200), new Color(0, 0.8f, 0), at: new(200, 0)));
        canvas.AddChild(Plate(new(100, 100), Color.White, at: new(-600, 300)));
        // Faded this far, as in the first frame of an eased fade, the dim child is unseen while the rest still shows.
        cover.Alpha = 0.01f;
        // Whatever the first frame left out for being unseen must come back once the cover is at
        // full alpha.
        using var shown = Paint(() => cover.Alpha = 1);
        using var fresh = Paint();
        Assert.True(shown.Bytes.SequenceEqual(fresh.Bytes), "A popup that faded in from almost unseen misses a card.");
    }

    [WindowFact]
    public void APopupsCardThatScalesTurnsOrFadesIsPaintedOnceAtRestAndPosedAsItWouldBePainted()
    {
        canvas.AddChild(Plate(new(300, 200), Color.White, at: new(-400, 0)));
        var popup = canvas.AddChild(new Widget { PaintsApart = true, Stretch = Axes.Both });
        popup.AddChild(Plate(Vector2.Zero, new Color(0, 0, 0, 0.5f))).Stretch = Axes.Both;
        var card = popup.AddChild(Plate(new(520, 360), new Color(0, 0.6f, 0.2f), at: new(150, 0)));
        card.PosesAsWhole = true;
        card.AddChild(Plate(new(200, 80), Color.White, at: new(0, 100)));
        card.AddChild(new Label("Well played", new TextStyle(48)) { Size = new(440, 80), Color = Color.White });
        (float Scale, float Turn, float Alpha)[] opening = [(0.3f, 30, 0.2f), (0.7f, 12, 0.6f), (1.15f, -4, 1)];
        void Pose((float Scale, float Turn, float Alpha) pose) =>
            (card.Scale, card.LocalEuler, popup.Alpha) = (pose.Scale, new(0, 0, pose.Turn), pose.Alpha);

        foreach (var pose in opening)
        {
            // Draws three frames: the card as it stood, the first opening pose, then the pose
            // under test, so that pose is reached in a running window. The second picture has
            // PosesAsWhole off and serves as the measure, with the card's contents painted
            // directly in the pose.
            using var posed = Paint(() => Pose(opening[0]), () => Pose(pose));
            card.PosesAsWhole = false;
            using var painted = Paint(() => Pose(pose));
            card.PosesAsWhole = true;
            // Bytes are not compared here: a card posed as a whole may differ slightly from one
            // painted in place, so the mean must stay below 0.3 percent of full brightness.
            double difference = MeanDifference(posed, painted);
            Assert.True(difference < 0.003, $"Posed at {pose}, the card differs by {difference:P2}.");
        }

        // Opening, and then fading the rest of the way in as it stands.
        (float, float, float)[] motion = [.. opening, (1, 0, 0.5f), (1, 0, 0.8f)];
        var repainted = new List<long>();
        using var rested = Paint(
            [.. motion.Select(pose => (Action)(() => Pose(pose))), () => Pose((1, 0, 1))],
            repainted
        );
        // Six changes give seven frames. The slice drops the first frame, the first pose and the
        // final rest, which may paint; the four between, two opening poses and two fades, must
        // repaint no pixel.
        Assert.True(
            repainted[2..^1].All(pixels => pixels == 0),
            $"The moving card was painted again: {string.Join(", ", repainted)}."
        );
        using var fresh = Paint();
        Assert.True(rested.Bytes.SequenceEqual(fresh.Bytes), "The card at rest differs from one painted at rest.");
    }

    [WindowFact]
    public void TextThatFlipsOrZoomsPaintsLikeItsLettersAndCrispAgainAtRest()
    {
        var style = new TextStyle(64, FontWeight.Bold) { HasShadow = true, IsItalic = true };
        var label = canvas.AddChild(new Label("Rally? Jog 11:9", style) { Size = new(600, 120), Color = Color.White });
        (Vector3 Turn, float Scale)[] poses = [(new(0, 55, 0), 1), (new(0, 0, 12), 0.6f), (Vector3.Zero, 1.25f)];

        foreach (var (turn, scale) in poses)
        {
            // The window for moving shows the label at rest in its first frame and posed in its
            // second, so the text is seen to move; the window for lettered sees only the pose.
            void Pose() => (label.LocalEuler, label.Scale) = (turn, scale);
            using var moving = Paint(Pose);
            // Text seen first as it stands is drawn as letters.
            using var lettered = Paint();
            (label.LocalEuler, label.Scale) = (Vector3.Zero, 1);
            double difference = MeanDifference(moving, lettered);
            Assert.True(difference < 0.002, $"Posed {turn} at {scale}, moving text differs by {difference:P1}.");
        }

        // Comes back to scale 1 after a frame at 0.6. At rest no tolerance is given: the bytes
        // must match those of a new window.
        using var rested = Paint(() => { }, () => label.Scale = 0.6f, () => label.Scale = 1);
        using var fresh = Paint();
        Assert.True(rested.Bytes.SequenceEqual(fresh.Bytes), "Text that came to rest is not drawn as its letters.");

        // Text that eases to a stop at a scale of its own is drawn as letters once it stands still.
        using var stopped = Paint(() => label.Scale = 0.62f, () => label.Scale = 0.6f, () => { });
        // The empty last change above repeats the scale of 0.6 for a second frame, so the text has
        // stood still by then. The label keeps that scale for this window, which sees it as its
        // first.
        using var standing = Paint();
        Assert.True(stopped.Bytes.SequenceEqual(standing.Bytes), "Text that stopped is still drawn from its picture.");
    }

    /// <summary>The mean difference of two pictures' green, as a share of full brightness.</summary>
    private static double MeanDifference(SKBitmap first, SKBitmap second)
    {
        // A pixel takes four bytes, and starting at 1 in steps of 4 reads the green, which comes
        // second in both RGBA and BGRA. The pictures must have the same size, as those from Paint
        // do, since b is read by a's length.
        var (a, b) = (first.Bytes, second.Bytes);
        long sum = 0;
        for (int i = 1; i < a.Length; i += 4)
            sum += Math.Abs(a[i] - b[i]);
        // Divides by the number of pixels times 255: a green that is off by 51 in one of four
        // pixels gives 51 / (4 × 255) = 0.05.
        return sum / (a.Length / 4 * 255.0);
    }

    /// <summary>
    /// The style is white, so Color alone sets what is seen, and a test can change it later without
    /// a new style.
    /// </summary>
    private static Panel Plate(Vector2 size, Color color, Vector2 at = default) =>
        new(new PanelStyle(Color.White))
        {
            Size = size,
            Color = color,
            At = at,
        };

    /// <summary>Paints a frame, then makes each change and paints again in the same window; answers the last picture.</summary>
    private SKBitmap Paint(params Action[] changes) => Paint(changes, repainted: null);

    /// <param name="repainted">Gets the pixels of the interface painted again in each frame.</param>
    private SKBitmap Paint(Action[] changes, List<long>? repainted)
    {
        // Each call within a test writes over the same file. The picture is decoded from it after
        // the window is closed, and the caller disposes of the bitmap.
        string path = Path.Combine(World.Options.DataFolder, "painted.png");
        using (var window = new GameWindow(new WindowOptions { Size = new(Width, Height), WaitsForDisplay = false }))
        {
            // Started before the first draw, so that the first frame is counted as well.
            if (repainted is not null)
                window.StartProfile();
            window.PumpEvents(World);
            Step();
            window.Draw(World);
            foreach (var change in changes)
            {
                // A frame is presented only when another follows, so the last one is saved as
                // drawn, without being presented first.
                window.Present();
                change();
                Step();
                window.Draw(World);
            }
            window.SavePicture(path);
            // Without a list the argument is not evaluated, so Profile is read only when
            // StartProfile has run.
            repainted?.AddRange(window.Profile!.Counts["repaintedPixels"]);
        }
        return SKBitmap.Decode(path);
    }
}
