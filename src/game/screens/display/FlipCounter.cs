namespace Velotta.Game.Screens;

/// <summary>
/// A number that turns over like a card about its upright axis when it changes: the old number turns away until it is
/// edge-on, and the new one turns in from the other edge, so that neither is ever seen from behind, mirrored.
/// </summary>
public sealed class FlipCounter(TextStyle style, string name) : Label("0", style, name)
{
    private const float EdgeOn = 90;
    private const float HalfTurn = 180;

    /// <summary>What the counter shows, or will show when its flip is over.</summary>
    public int Value { get; private set; }

    public void Set(int value) => (Value, Text) = (value, $"{value}");

    public Routine FlipTo(int value, float seconds)
    {
        Value = value;
        return Tween.Value(0, HalfTurn, seconds, Curve.Linear, Pose);
    }

    private void Pose(float angle)
    {
        bool isNewNumber = angle >= EdgeOn;
        LocalEuler = new Vector3(0, isNewNumber ? angle - HalfTurn : angle, 0);
        if (isNewNumber)
            Set(Value);
    }
}
