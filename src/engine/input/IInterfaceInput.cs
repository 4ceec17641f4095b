namespace Velotta.Engine.Inputs;

/// <summary>The layer that gets the first look at all input.</summary>
internal interface IInterfaceInput
{
    /// <returns>Whether the interface keeps this finger.</returns>
    bool Press(Touch touch);

    /// <summary>A kept finger moved, lifted or was cancelled.</summary>
    void Follow(Touch touch);

    /// <summary>Every frame, with the mouse pointer's place, or null when it is outside the window.</summary>
    void Hover(Vector2? point);

    void Scroll(Vector2 point, float notches);

    void Type(string text);

    /// <returns>Whether the interface used the key.</returns>
    bool PressKey(Key key);
}
