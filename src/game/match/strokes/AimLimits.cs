namespace Velotta.Game.Match;

/// <summary>The left and right limits of a racket's aim across the table.</summary>
public readonly record struct AimLimits(float Left, float Right)
{
    public static AimLimits Between(SceneObject left, SceneObject right) => new(left.Position.X, right.Position.X);

    /// <summary>Keeps <paramref name="x"/> a margin inside the limits; a negative margin lets it out by that much.</summary>
    public float Clamp(float x, float margin) => Clamp(x, margin, margin);

    public float Clamp(float x, float leftMargin, float rightMargin) =>
        Maths.Clamp(x, Left + leftMargin, Right - rightMargin);

    /// <summary>Whether <paramref name="x"/> lies strictly between the limits, drawn in by a margin.</summary>
    public bool Contains(float x, float margin = 0) => x > Left + margin && x < Right - margin;

    /// <summary>0 at the right limit and 1 at the left, both drawn in by a margin.</summary>
    public float Leftwardness(float x, float margin = 0) => Maths.InverseLerp(Right - margin, Left + margin, x);
}
