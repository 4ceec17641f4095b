/*
 * Drives widgets through World.Input as a player would and checks what reaches them and where they
 * lie. The constructor puts a Canvas into the world and, apart from it, a DragRecognizer that
 * stands for the game beneath, so "drags" shows input that the widgets let through, while "clicks"
 * counts presses on buttons from NewButton. Input is reported first and worked through by Step.
 * Canvas positions count from the centre with y upwards, whereas input is in screen pixels.
 */
using Velotta.Engine;
using Velotta.Engine.Inputs;
using Velotta.Engine.Widgets;

namespace Velotta.Tests.Engine;

public sealed class WidgetTests : WorldTest
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly Canvas canvas;
    private readonly List<DragPhase> drags = [];
    private int clicks;

    public WidgetTests()
    {
        canvas = World.Root.AddChild(new Canvas());
        Spawn().Add(new DragRecognizer()).Dragged += drag => drags.Add(drag.Phase);
    }

    /// <summary>
    /// The canvas keeps the window's shape and covers at least 1600 by 900: for 1024 by 768 the
    /// scale is min(1024/1600, 768/900) = 0.64, hence 1600 by 1200.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1600, 900)]
    [InlineData(1024, 768, 1600, 1200)]
    [InlineData(2520, 1080, 2100, 900)]
    public void AnchorsAndFlowsFollowTheWindow(int width, int height, float canvasWidth, float canvasHeight)
    {
        World.Display.Resize(width, height);
        var (first, hidden, last) = (NewButton(), NewButton(), NewButton());
        canvas.AddChild(
            new Row
            {
                Anchor = Anchors.TopRight,
                At = new(-10, -20),
                Spacing = 8,
                Children = { first, hidden, last },
            }
        );
        hidden.Hide();

        Assert.True(Vector2.Distance(new(canvasWidth, canvasHeight), canvas.Size) < 0.01f);
        // Half a button is (100, 50) and the row sits 10 in from the right and 20 down, so its
        // last centre lies (110, 70) from the corner. The hidden button takes neither width nor
        // spacing: 200 + 8 = 208.
        Assert.True(Vector2.Distance(canvas.Size / 2 - new Vector2(110, 70), last.Position.XY) < 0.01f);
        Assert.Equal(208, last.Position.X - first.Position.X, 0.01);
        Assert.Same(first, canvas.WidgetAt(Canvas.ToScreen(first.Position)));
    }

    [Fact]
    public void InstantClicksAllArriveAndNoneReachesTheGame()
    {
        canvas.AddChild(NewButton());
        for (int i = 0; i < 10; i++)
            Stroke(Middle, Middle + new Vector2(10, 0));

        Assert.Equal(10, clicks);
        Assert.Empty(drags);
    }

    [Fact]
    public void AFlickWithinOneFrameIsAWholeDrag()
    {
        Stroke(Middle, Middle + new Vector2(0, 300));
        Stroke(Middle, Middle);

        Assert.Equal([DragPhase.Started, DragPhase.Ended], drags);
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("disabled")]
    [InlineData("closing")]
    [InlineData("covered")]
    [InlineData("clipped")]
    public void APressDoesNotAct(string reason)
    {
        var button = NewButton();
        // The group is 2 wide and centred 50 to the right, so its button spans -50 to 150 and
        // covers the middle, while the group itself does not. Clipping therefore takes the press
        // away; each other reason spoils one condition of the same setup.
        var group = canvas.AddChild(
            new Widget
            {
                Size = new(2),
                At = new(50, 0),
                Children = { button },
            }
        );
        button.Interactable = reason != "disabled";
        (group.TakesInput, group.ClipsChildren) = (reason != "closing", reason == "clipped");
        canvas.AddChild(new Widget { IsModal = reason == "covered" });
        Stroke(Middle, reason == "slides off" ? Vector2.Zero : Middle);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void TheBackKeyReachesOneScreenAndNothingBehindAModal()
    {
        var (menu, popup) = (new Probe { TakesBackKey = true }, new Probe { TakesBackKey = true });
        popup.On["back"] = popup.Hide;
        canvas.AddChild(new Widget { Components = { menu } });
        var cover = canvas.AddChild(new Widget { IsModal = true });
        canvas.AddChild(new Widget { Components = { popup } });

        // The first press goes to the popup in front, which hides itself. The second finds the
        // cover in the way, so the menu gets nothing until the cover is hidden.
        PressKey(Key.Escape);
        PressKey(Key.Escape);
        Assert.Equal((1, 0), (popup.CountOf("back"), menu.CountOf("back")));

        cover.Hide();
        PressKey(Key.Escape);
        Assert.Equal(1, menu.CountOf("back"));
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutPressingItsRows()
    {
        var rows = new Column { Children = { Enumerable.Range(0, 10).Select(_ => NewButton()) } };
        var list = canvas.AddChild(new ScrollView("List", rows) { Size = new(200, 300) });

        World.Input.FingerDown(1, Middle);
        foreach (int rise in (int[])[0, 20, 140, 140])
        {
            World.Input.FingerMove(1, Middle + new Vector2(0, rise));
            Step();
        }
        // The drag takes over at a rise of 20, so 120 pixels count; at 1.2 pixels to a canvas unit
        // that is 100.
        Assert.Equal(100, list.Offset, 0.01);
        World.Input.FingerUp(1, Middle + new Vector2(0, 140));

        World.Input.MousePosition = Middle;
        World.Input.Wheel(-50);
        Step(120);
        // Ten rows of 100 in a view of 300 leave 700 to scroll, where the wheel has to stop.
        Assert.Equal((700f, 0), (list.Offset, clicks));
    }

    [Fact]
    public void AFieldTakesTypingOnlyOnceClickedAndKeepsItsLimit()
    {
        var field = new TextField("Name", new Label("", new TextStyle(20)), new Widget())
        {
            Size = new(200),
            MaxLength = 5,
        };
        canvas.AddChild(field);
        World.Input.TypeText("lost");
        Stroke(Middle, Middle);
        // The line break and the character beyond 16 bits are dropped, and the limit of 5 leaves
        // "Zoëab". Left puts the caret before "b", and Backspace takes the "a".
        World.Input.TypeText("Zoë\n\U0001F3D3abcd");
        PressKey(Key.Left);
        PressKey(Key.Backspace);

        Assert.Equal("Zoëb", field.Text);
    }

    [Fact]
    public void AToggleFlipsBeforeItsClickAndASliderFollowsTheFingerWithinItsEnds()
    {
        var toggle = canvas.AddChild(new Toggle("Toggle") { Size = new(100), At = new(-500, 0) });
        var slider = canvas.AddChild(
            new Slider("Slider")
            {
                Size = new(400, 50),
                At = new(300, 0),
                Min = 10,
                Max = 20,
            }
        );
        List<bool> seenInClick = [];
        toggle.Clicked += () => seenInClick.Add(toggle.IsOn);
        Stroke(Canvas.ToScreen(toggle.Position), Canvas.ToScreen(toggle.Position));
        Stroke(Canvas.ToScreen(toggle.Position), Canvas.ToScreen(toggle.Position));

        List<float> values = [];
        World.Input.FingerDown(1, Canvas.ToScreen(new Vector3(200, 0, 0)));
        // The slider spans 100 to 500, so x = 200 is a quarter of the way: 10 + 0.25 * 10 = 12.5.
        // Beyond the ends the value is held at 20 or 10. A y of 300 is far off the track, so the
        // finger must keep the slider it first touched.
        foreach (float x in (float[])[200, 450, 900, -900])
        {
            World.Input.FingerMove(1, Canvas.ToScreen(new Vector3(x, 300, 0)));
            Step();
            values.Add(slider.Value);
        }

        Assert.Equal([true, false], seenInClick);
        Assert.Equal([12.5f, 18.75f, 20, 10], values);
        Assert.Empty(drags);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndClosesUpOverHiddenCells()
    {
        var cells = Enumerable.Range(0, 6).Select(_ => new Widget { Size = new(100, 50) }).ToList();
        canvas.AddChild(
            new Grid
            {
                Columns = 3,
                CellSize = new(100, 50),
                Spacing = 10,
                Children = { cells },
            }
        );
        // Cells 2 and 3 move back one place and cell 4 opens the second row. Columns lie 110 apart
        // and rows 60, which puts the rows at y = 30 and -30.
        cells[1].Hide();

        var centres = cells.Select(cell => cell.Position.XY).ToList();
        Assert.Equal(new Vector2(-110, 30), centres[0]);
        Assert.Equal(new Vector2(0, 30), centres[2]);
        Assert.Equal(new Vector2(-110, -30), centres[4]);
        Assert.Equal(new Vector2(0, -30), centres[5]);
    }

    /// <summary>
    /// Turned 60 degrees about x, the half height of 50 shows as 50 * cos 60° = 25, so y = 20 hits
    /// and 40 misses; about y, the half width of 150 shows as 75. A quarter turn about z stands the
    /// long side upright.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, 0, 120, true)]
    [InlineData(0, 0, 90, 120, 0, false)]
    [InlineData(60, 0, 0, 0, 20, true)]
    [InlineData(60, 0, 0, 0, 40, false)]
    [InlineData(0, 60, 0, 70, 0, true)]
    [InlineData(0, 60, 0, 90, 0, false)]
    public void AWidgetTurnedAboutAnyAxisIsPressedWhereItIsSeen(
        float aboutX,
        float aboutY,
        float aboutZ,
        float x,
        float y,
        bool isHit
    )
    {
        var button = canvas.AddChild(NewButton());
        (button.Size, button.LocalEuler) = (new(300, 100), new(aboutX, aboutY, aboutZ));
        var point = Canvas.ToScreen(new Vector3(x, y, 0));
        Stroke(point, point);

        Assert.Equal(isHit ? 1 : 0, clicks);
    }

    [Fact]
    public void MarkupColoursNestAndLineBreaksStayInTheText()
    {
        var runs = Markup.Parse("a <color=#FF0000>b <color=cyan>c</color>\nd</color> e");
        Color.TryParse("cyan", out var cyan);

        Assert.Equal(["a ", "b ", "c", "\nd", " e"], runs.Select(run => run.Text));
        Assert.Equal([null, new Color(1, 0, 0), cyan, new Color(1, 0, 0), null], runs.Select(run => run.Color));
    }

    /// <summary>
    /// An icon becomes a run with empty text, hence the two bars in a row. Unknown tags, a closing
    /// tag with nothing open and a malformed colour stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("a <color=#FF0000>b <color=cyan>c</color> d</color> e", "a |b |c| d| e")]
    [InlineData("1 < 2 <icon=items/coin> 3 > 2", "1 < 2 || 3 > 2")]
    [InlineData("<b>x</color><color=#12>y<", "<b>x</color><color=#12>y<")]
    public void MarkupSplitsAtItsOwnTagsOnly(string text, string runs) =>
        Assert.Equal(runs, string.Join('|', Markup.Parse(text).Select(run => run.Text)));

    private Button NewButton()
    {
        var button = new Button("Button") { Size = new(200, 100) };
        button.Clicked += () => clicks++;
        return button;
    }

    /// <summary>Reports a whole stroke at once, as after a slow frame.</summary>
    private void Stroke(Vector2 from, Vector2 to)
    {
        World.Input.FingerDown(1, from);
        World.Input.FingerMove(1, to);
        World.Input.FingerUp(1, to);
        Step(3);
    }

    /// <summary>
    /// Both reports come before the step, so the key is already up when the frame runs.
    /// </summary>
    private void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Step();
    }
}
