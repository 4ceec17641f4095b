namespace Velotta.Engine.Widgets;

/// <summary>A widget that answers the pointer. Points are canvas positions.</summary>
public abstract class Control : Widget
{
    protected Control(string name)
        : base(name) => BlocksPointer = true;

    /// <summary><see cref="Interactable"/> or <see cref="IsHovered"/> changed.</summary>
    public event Action? StateChanged;

    /// <summary>While false the control looks disabled and does nothing, but still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            StateChanged?.Invoke();
        }
    }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a press that reached the control would act.</summary>
    public bool IsUsable => IsLive && Interactable && IsOpenToInput(this);

    /// <summary>A drag that starts here stays here, even inside a list.</summary>
    protected internal virtual bool KeepsDrags => false;

    internal void BeginPress(Vector3 point)
    {
        IsPressed = true;
        OnPress(point);
    }

    internal void EndPress(bool isClick)
    {
        IsPressed = false;
        OnRelease(isClick);
    }

    protected virtual void OnPress(Vector3 point) { }

    protected internal virtual void OnDrag(Vector3 point, bool isOver) { }

    /// <param name="isClick">The finger was lifted on the control, rather than beside it or not at all.</param>
    protected virtual void OnRelease(bool isClick) { }
}
