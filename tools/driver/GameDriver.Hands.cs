namespace Velotta.Driver;

// What the player can do. Points are screen pixels: 1080 high, origin bottom left.
public sealed partial class GameDriver
{
    public const long Mouse = InputSystem.MouseFinger;

    /// <summary>Waits until the named control can be reached and has come to rest, scrolling to it if need be, and clicks it.</summary>
    public void Press(string path, float seconds = Patience) => Click(PointOf(Reach(path, seconds)));

    /// <summary>Waits as <see cref="Press"/> does, without clicking: the sign that a screen has finished opening.</summary>
    public Widget Reach(string path, float seconds = Patience)
    {
        Widget? target = null;
        Matrix4x4? lastPose = null;
        WaitUntil(IsAtRest, $"'{path}' can be pressed", seconds);
        return target!;

        bool IsAtRest()
        {
            target = FindAll(path).LastOrDefault(IsPressable);
            if (target is null && Find(path) is { } outOfView)
                ScrollTowards(outOfView);

            var (before, now) = (lastPose, lastPose = target?.WorldMatrix);
            return before is { } a && now is { } b && HasBarelyMoved(a, b);
        }
    }

    public void Click(Vector2 point)
    {
        FingerDown(point);
        Step();
        FingerUp(point);
        Step();
    }

    /// <summary>Presses, moves in a straight line and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, long finger = Mouse)
    {
        FingerDown(from, finger);
        Step();
        int frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (int frame = 1; frame <= frames; frame++)
        {
            FingerMove(Vector2.Lerp(from, to, (float)frame / frames), finger);
            Step();
        }
        FingerUp(to, finger);
        Step();
    }

    /// <summary>Like the other finger operations, this takes effect in the next step.</summary>
    /// <param name="finger">Any but <see cref="Mouse"/> is a finger on a touch screen, which the machine then has.</param>
    public void FingerDown(Vector2 point, long finger = Mouse)
    {
        if (finger != Mouse)
            World.Input.HasTouchScreen = true;
        World.Input.FingerDown(finger, point);
    }

    public void FingerMove(Vector2 point, long finger = Mouse) => World.Input.FingerMove(finger, point);

    public void FingerUp(Vector2 point, long finger = Mouse) => World.Input.FingerUp(finger, point);

    public void TurnWheel(Vector2 point, float notches)
    {
        World.Input.MousePosition = point;
        World.Input.Wheel(notches);
        Step();
        World.Input.MousePosition = null;
    }

    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    public void Back() => PressKey(Key.Escape);

    /// <summary>Puts a key down, to be held over the coming steps until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key) => World.Input.KeyDown(key);

    public void ReleaseKey(Key key) => World.Input.KeyUp(key);

    public void Type(string text)
    {
        World.Input.TypeText(text);
        Step();
    }

    /// <summary>Minimises the window and restores it.</summary>
    public void Minimise(float seconds)
    {
        World.SetInBackground(true);
        Wait(seconds);
        World.SetInBackground(false);
    }

    private void ScrollTowards(Widget target)
    {
        const float NotchesPerFrame = 0.2f;
        for (var node = target.Parent; node is not null; node = node.Parent)
        {
            if (node is ScrollView list && Canvas.Current?.WidgetAt(PointOf(list))?.IsWithin(list) == true)
                TurnWheel(PointOf(list), -MathF.CopySign(NotchesPerFrame, list.DistanceTo(target)));
        }
    }

    /// <summary>Loose enough that a button which bobs or pulses to draw the eye still counts as at rest.</summary>
    private bool HasBarelyMoved(Matrix4x4 a, Matrix4x4 b)
    {
        const float UnitsPerSecond = 60;
        const float ScalePerSecond = 0.4f;
        return Vector3.Distance(a.Translation, b.Translation) <= UnitsPerSecond * FrameSeconds
            && MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) <= ScalePerSecond * FrameSeconds;
    }
}
