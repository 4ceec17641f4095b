namespace Velotta.Game.Screens;

/// <summary>A number that turns once about its upright axis when it changes.</summary>
public sealed class FlipCounter(TextStyle style, string name) : Label("0", style, name)
{
    private const float EdgeOn = 90;

    /// <summary>What the counter shows, or will show when its flip is over.</summary>
    public int Value { get; private set; }

    public void Set(int value) => (Value, Text) = (value, $"{value}");

    public Routine FlipTo(int value, float seconds)
    {
        Value = value;
        return Tween.Value(0, 360, seconds, Curve.Linear, Pose);
    }

    private void Pose(float angle)
    {
        LocalEuler = new Vector3(0, angle, 0);
        if (angle >= EdgeOn)
            Set(Value);
    }
}
