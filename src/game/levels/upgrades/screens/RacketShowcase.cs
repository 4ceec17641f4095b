/*
 * Builds a small 3D stage with the racket on a turntable and shows it through the stage's own
 * camera, in front of a glow and rays. Turning hands out the rotation component, because the
 * callouts read the racket's angle from it and switch it off and on.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Levels;

/// <summary>The level racket, turning in a pool of light.</summary>
public sealed class RacketShowcase : Widget
{
    /// <summary>
    /// A full turn takes 360 / 40 = 9 seconds.
    /// </summary>
    private const float DegreesPerSecond = 40;

    public RacketShowcase(float width, float height)
    {
        Size = new Vector2(width, height);
        var stage = new Stage(cameraDistance: 4.2f);
        var turntable = stage.AddChild(new SceneObject { LocalPosition = new Vector3(0, 0.3f, 0) });
        turntable.AddChild(RacketModel.Build(0));
        Turning = turntable.Add(new RotationAnimation { normalizeRotation = Vector3.UnitY, speed = DegreesPerSecond });
        this.With(
            Kit.Glow(width * 1.3f, Theme.Cyan.WithAlpha(0.5f)).Placed(0, 60),
            Kit.Rays(width * 1.2f, Theme.Cyan.WithAlpha(0.35f)).Placed(0, 60),
            stage,
            new SceneView { Camera = stage.Camera }.Filling()
        );
    }

    public RotationAnimation Turning { get; }
}
