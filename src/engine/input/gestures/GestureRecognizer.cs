namespace Velotta.Engine.Inputs;

/// <summary>Watches the fingers that are not on a widget, while it is enabled.</summary>
public abstract class GestureRecognizer : Component
{
    protected abstract void OnTouch(Touch touch);

    protected internal override void OnEnable() => World.Current.Input.TouchChanged += OnTouch;

    protected internal override void OnDisable() => World.Current.Input.TouchChanged -= OnTouch;
}
