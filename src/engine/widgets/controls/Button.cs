namespace Velotta.Engine.Widgets;

/// <summary>An area that can be clicked. Its looks are its children.</summary>
public class Button(string name) : Control(name)
{
    private bool isFingerOver;

    public event Action? Clicked;
    public event Action? Pressed;

    /// <summary>The finger was lifted on the button, just before <see cref="Clicked"/>.</summary>
    public event Action? Released;

    /// <summary>The finger slid off the button, or the press was cut short.</summary>
    public event Action? Exited;

    protected override void OnPress(Vector3 point)
    {
        isFingerOver = true;
        Pressed?.Invoke();
    }

    protected internal override void OnDrag(Vector3 point, bool isOver)
    {
        if (isFingerOver && !isOver)
            Exited?.Invoke();
        isFingerOver = isOver;
    }

    protected override void OnRelease(bool isClick)
    {
        if (isClick)
        {
            Released?.Invoke();
            Clicked?.Invoke();
        }
        else if (isFingerOver)
        {
            Exited?.Invoke();
        }
    }
}
