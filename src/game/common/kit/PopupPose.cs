namespace Velotta.Game.Common;

/// <summary>The scale, turn and alpha of a popup at one end of its opening or closing.</summary>
/// <param name="Angles">Degrees about x, y and z.</param>
public readonly record struct PopupPose(Vector3 Scale, Vector3 Angles, float Alpha)
{
    public static PopupPose Open => new(Vector3.One, Vector3.Zero, 1);

    /// <summary>Shrunk to a point, turned about the screen axis and invisible.</summary>
    public static PopupPose Closed(float turn = 40) => new(new Vector3(0.01f, 0.01f, 1), new Vector3(0, 0, turn), 0);

    public static PopupPose Lerp(PopupPose from, PopupPose to, float t) =>
        new(
            Maths.Lerp(from.Scale, to.Scale, t),
            Maths.Lerp(from.Angles, to.Angles, t),
            Maths.Lerp(from.Alpha, to.Alpha, t)
        );

    /// <summary>Poses <paramref name="card"/> and fades <paramref name="group"/>.</summary>
    public void Apply(Widget group, Widget card) =>
        (card.LocalScale, card.LocalEuler, group.Alpha) = (Scale, Angles, Alpha);
}
