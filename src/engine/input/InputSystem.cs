namespace Velotta.Engine.Inputs;

/// <summary>Queues what the host reports and plays it into the game once a frame. Points are in screen pixels.</summary>
public sealed class InputSystem
{
    /// <summary>The finger that the left mouse button is.</summary>
    public const long MouseFinger = -1;

    private readonly Queue<Report> reports = new();
    private readonly List<Touch> fingers = [];
    private readonly List<Touch> gameTouches = [];
    private readonly HashSet<Key> heldKeys = [];
    private readonly HashSet<Key> pressedKeys = [];

    private enum ReportKind
    {
        FingerDown,
        FingerMove,
        FingerUp,
        KeyDown,
        KeyUp,
        Text,
        Wheel,
        ReleaseAll,
    }

    /// <summary>A finger that is not on a widget began, moved or ended; at most once for each finger in a frame.</summary>
    public event Action<Touch>? TouchChanged;

    /// <summary>The fingers that are not on a widget, oldest first, including those lifted in this frame.</summary>
    public IReadOnlyList<Touch> Touches => gameTouches;

    /// <summary>Every finger, on a widget or not, oldest first, including those lifted in this frame.</summary>
    public IReadOnlyList<Touch> Fingers => fingers;

    /// <summary>Where the mouse pointer is, pressed or not; null while it is outside the window.</summary>
    public Vector2? MousePosition { get; set; }

    public bool HasTouchScreen { get; set; }

    internal IInterfaceInput? Interface { get; set; }

    public void FingerDown(long id, Vector2 point) => reports.Enqueue(new(ReportKind.FingerDown, id, point));

    /// <summary>Ignored for a finger that is not down.</summary>
    public void FingerMove(long id, Vector2 point) => reports.Enqueue(new(ReportKind.FingerMove, id, point));

    public void FingerUp(long id, Vector2 point) => reports.Enqueue(new(ReportKind.FingerUp, id, point));

    /// <summary>Report key repeats too: text fields use them, and the game sees one press.</summary>
    public void KeyDown(Key key) => reports.Enqueue(new(ReportKind.KeyDown, Key: key));

    public void KeyUp(Key key) => reports.Enqueue(new(ReportKind.KeyUp, Key: key));

    public void TypeText(string text) => reports.Enqueue(new(ReportKind.Text, Text: text));

    /// <summary>Positive turns the wheel away from the player.</summary>
    public void Wheel(float notches) => reports.Enqueue(new(ReportKind.Wheel, Point: new Vector2(0, notches)));

    /// <summary>Cancels every finger and lets go of every key, as when the window loses them.</summary>
    public void ReleaseAll() => reports.Enqueue(new(ReportKind.ReleaseAll));

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    internal void Dispatch()
    {
        BeginFrame();
        var log = World.Current.Log;
        while (reports.TryPeek(out var next) && !MustWaitAFrame(next))
            log.Guard((Input: this, Report: reports.Dequeue()), static call => call.Input.Apply(call.Report));

        foreach (var touch in fingers)
        {
            if (touch.Phase != TouchPhase.Stationary)
                log.Guard((Input: this, Touch: touch), static call => call.Input.Announce(call.Touch));
        }
        Interface?.Hover(MousePosition);
    }

    private void BeginFrame()
    {
        pressedKeys.Clear();
        fingers.RemoveAll(static touch => !touch.IsDown);
        gameTouches.RemoveAll(static touch => !touch.IsDown);
        foreach (var touch in fingers)
            (touch.PreviousPosition, touch.Phase) = (touch.Position, TouchPhase.Stationary);
    }

    /// <summary>
    /// A finger has one phase in a frame. A click or flick that fits inside one is spread over several, so that none of
    /// it is lost.
    /// </summary>
    private bool MustWaitAFrame(Report report) =>
        report.Kind switch
        {
            ReportKind.FingerDown => FingerOf(report.Finger) is { IsDown: false },
            ReportKind.FingerMove => FingerOf(report.Finger) is { Phase: TouchPhase.Began },
            ReportKind.FingerUp => FingerOf(report.Finger) is { Phase: TouchPhase.Began or TouchPhase.Moved },
            ReportKind.KeyDown => report.Key == Key.Escape && WasPressed(Key.Escape),
            _ => false,
        };

    private void Apply(Report report)
    {
        var touch = FingerOf(report.Finger);
        switch (report.Kind)
        {
            case ReportKind.FingerDown when touch is null:
                Begin(new Touch(report.Finger, report.Point));
                break;
            case ReportKind.FingerMove when touch is { IsDown: true } && touch.Position != report.Point:
                (touch.Position, touch.Phase) = (report.Point, TouchPhase.Moved);
                break;
            case ReportKind.FingerUp when touch is { IsDown: true }:
                (touch.Position, touch.Phase) = (report.Point, TouchPhase.Ended);
                break;
            case ReportKind.KeyDown:
                Press(report.Key);
                break;
            case ReportKind.KeyUp:
                heldKeys.Remove(report.Key);
                break;
            case ReportKind.Text:
                Interface?.Type(report.Text!);
                break;
            case ReportKind.Wheel when MousePosition is { } point:
                Interface?.Scroll(point, report.Point.Y);
                break;
            case ReportKind.ReleaseAll:
                heldKeys.Clear();
                fingers.ForEach(static finger => finger.Phase = TouchPhase.Cancelled);
                break;
        }
    }

    private void Begin(Touch touch)
    {
        fingers.Add(touch);
        touch.IsOnInterface = Interface?.Press(touch) == true;
        if (!touch.IsOnInterface)
            gameTouches.Add(touch);
    }

    private void Press(Key key)
    {
        bool isRepeat = !heldKeys.Add(key);
        if (Interface?.PressKey(key) == true || isRepeat)
            return;

        pressedKeys.Add(key);
        if (key == Key.Escape)
            BackKey.Offer(World.Current.Root);
    }

    private void Announce(Touch touch)
    {
        if (!touch.IsOnInterface)
            TouchChanged?.Invoke(touch);
        else if (touch.Phase != TouchPhase.Began)
            Interface?.Follow(touch);
    }

    private Touch? FingerOf(long id)
    {
        foreach (var touch in fingers)
        {
            if (touch.Id == id)
                return touch;
        }
        return null;
    }

    private readonly record struct Report(
        ReportKind Kind,
        long Finger = 0,
        Vector2 Point = default,
        Key Key = default,
        string? Text = null
    );
}
