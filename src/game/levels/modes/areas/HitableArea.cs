/*
 * Keeps a rectangle's look and its hit test in step. Init sets the length and colour, SetWidth
 * resizes the patch with its rims, and IsContainPoint tests against the stored sizes, so the
 * growth during PlayHitAnimation does not enlarge the target.
 */
namespace Velotta.Game.Levels;

/// <summary>A coloured rectangle on the table, centred on its object.</summary>
public sealed class HitableArea : Component
{
    private const float PulseSeconds = 0.25f;
    private const float PulseGrowth = 0.18f;
    private const float RestingAlpha = 0.5f;
    private const float RimWidth = 0.09f;

    public float width { get; private set; }
    public float length { get; private set; }

    /// <summary>A unit tile, and the four unit cubes that frame it.</summary>
    public required SceneObject transformRect { get; init; }
    public required SceneObject[] Rims { get; init; }
    public required Material sr { get; init; }

    public void Init(float w, float l, Color c)
    {
        (length, sr.Color) = (l, c.WithAlpha(RestingAlpha));
        // Has to come after the length is stored, because SetWidth reads it for the patch and the
        // rims.
        SetWidth(w);
    }

    public void SetWidth(float w)
    {
        width = w;
        var size = transformRect.LocalScale = new Vector3(width, 1, length);
        foreach (var (rim, outward) in Rims.Zip([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ]))
        {
            // Rims lie inside the edge: at width 3 the centre is (3 - 0.09) / 2 = 1.455, and half
            // a rim more gives 1.5, exactly half the width.
            rim.LocalPosition = outward * (size - new Vector3(RimWidth)) / 2;
            rim.LocalScale = outward.X != 0 ? new(RimWidth, RimWidth, length) : new(width, RimWidth, RimWidth);
        }
    }

    public void SetPositionX(float x) => Owner.Position = Owner.Position.WithX(x);

    /// <summary>The edge itself is outside, and the height does not matter.</summary>
    public bool IsContainPoint(Vector3 point)
    {
        // Measured along the world's axes, so the area must not be turned.
        var offset = Vector3.Abs(point - Owner.Position);
        return offset.X < width / 2 && offset.Z < length / 2;
    }

    public void PlayHitAnimation()
    {
        SoundManager.instance.PlayBizzareBellDing();
        RestartRoutine(Tween.Over(PulseSeconds, Pose), nameof(Pose));
    }

    private void Pose(float progress)
    {
        Owner.LocalScale = new Vector3(1 + PulseGrowth * Curve.Pulse.Evaluate(progress));
        // Full alpha holds until the tween reports 1; that last step restores the resting look.
        sr.Color = sr.Color.WithAlpha(progress < 1 ? 1 : RestingAlpha);
    }
}
