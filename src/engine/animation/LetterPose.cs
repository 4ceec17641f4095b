namespace Velotta.Engine.Animation;

/// <summary>How one letter departs from its place in the line.</summary>
/// <param name="Offset">In font sizes, y up.</param>
/// <param name="Turn">Degrees anticlockwise.</param>
public readonly record struct LetterPose(Vector2 Offset, Vector2 Scale, float Turn, float Alpha)
{
    public static LetterPose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    /// <summary>The pose that is invisible, but otherwise at rest.</summary>
    public static LetterPose Hidden => Rest with { Alpha = 0 };

    /// <summary>Unclamped, so that a curve can overshoot.</summary>
    public static LetterPose Blend(LetterPose from, LetterPose to, float t) =>
        new(
            Vector2.Lerp(from.Offset, to.Offset, t),
            Vector2.Lerp(from.Scale, to.Scale, t),
            Maths.LerpUnclamped(from.Turn, to.Turn, t),
            Maths.Lerp(from.Alpha, to.Alpha, t)
        );
}

public interface ILetterPoser
{
    LetterPose PoseOf(int index, int count);
}
