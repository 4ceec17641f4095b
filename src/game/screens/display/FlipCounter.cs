namespace Velotta.Game.Screens;

/// <summary>
/// A number that turns once around its upright axis when it changes, like a card printed on both sides: the new number
/// shows from the quarter turn on, and the face turned away draws it the right way round, so no number is ever seen
/// mirrored.
/// </summary>
public sealed class FlipCounter(TextStyle style, string name) : Label("0", style, name)
{
    private const float QuarterTurn = 90;
    private const float HalfTurn = 180;
    private const float ThreeQuarterTurn = 270;
    private const float FullTurn = 360;

    /// <summary>What the counter shows, or will show when its flip is over.</summary>
    public int Value { get; private set; }

    public void Set(int value) => (Value, Text) = (value, $"{value}");

    public Routine FlipTo(int value, float seconds)
    {
        Value = value;
        return Tween.Value(0, FullTurn, seconds, Curve.Linear, Pose);
    }

    private void Pose(float angle)
    {
        if (angle >= QuarterTurn)
            Set(Value);
        LocalEuler = new Vector3(0, FacingTurn(angle), 0);
    }

    /// <summary>The turn of the face that looks at the player: the back face between the quarter and three quarters.</summary>
    private static float FacingTurn(float angle) =>
        angle < QuarterTurn ? angle
        : angle < ThreeQuarterTurn ? angle - HalfTurn
        : angle - FullTurn;
}
