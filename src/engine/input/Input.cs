namespace Velotta.Engine.Inputs;

/// <summary>This frame's fingers and keys. The back key arrives through <see cref="Component.OnBackKey"/>.</summary>
public static class Input
{
    /// <inheritdoc cref="InputSystem.Touches"/>
    public static IReadOnlyList<Touch> Touches => World.Current.Input.Touches;

    /// <inheritdoc cref="InputSystem.Fingers"/>
    public static IReadOnlyList<Touch> Fingers => World.Current.Input.Fingers;

    public static bool HasTouchScreen => World.Current.Input.HasTouchScreen;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);

    public static bool WasPressed(Key key) => World.Current.Input.WasPressed(key);
}
