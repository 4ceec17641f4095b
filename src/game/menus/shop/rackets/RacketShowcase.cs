/*
 * Shows one racket's model on a small lit stage in front of a backdrop picture. The model hangs
 * under a mount, which two things drive without overwriting each other: the looping sway sets its
 * rotation and position, while Zoom sets its scale and moves the whole widget. Dim tints only the
 * stage view, so the backdrop keeps its colours.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Menus;

/// <summary>A racket that sways in the light above its plinth.</summary>
public sealed class RacketShowcase : Widget
{
    private const float ViewWidth = 480;
    private const float ViewHeight = 660;
    private const float CameraDistance = 5.05f;
    private const float CanvasUnitsPerUnit = 262;

    private const float ZoomedScale = 1.25f;
    private const float ZoomedShift = -1.325f;

    private const float SwaySeconds = 7;
    private const float SwayDegrees = 34;
    private const float LeanDegrees = -12;
    private const float BobHeight = 0.025f;

    private static readonly Lighting Spotlight = new()
    {
        KeyDirection = new Vector3(-0.45f, 0.45f, -0.77f),
        Key = new Color(0.62f, 0.58f, 0.52f),
        Sky = new Color(0.62f, 0.62f, 0.68f),
    };

    private readonly SceneObject mount = new("Mount");
    private readonly SceneView view;

    public RacketShowcase(int batId)
    {
        Model = mount.AddChild(RacketModel.Build(batId));
        Model.LocalPosition = new Vector3(0, 0.3f, 0);
        var stage = new Stage(CameraDistance) { Lighting = Spotlight, Children = { mount } };
        view = ShopKit.ViewOf(stage, ViewWidth, ViewHeight).Placed(0, 56);
        this.With(Kit.Picture("shop/showcase", 680, 850).Placed(0, 4), view).Looping(SwaySeconds, Sway);
    }

    public RacketModel Model { get; }

    /// <summary>A racket that is not owned stands in half light.</summary>
    public void Dim(bool isDim) => view.Color = isDim ? new Color(0.6f, 0.62f, 0.72f) : Color.White;

    /// <summary>From 0, on the wheel, to 1, enlarged and aside for the stickers.</summary>
    public void Zoom(float amount)
    {
        // Unclamped, so an amount past the end still counts: 1.1 gives a scale of 1.275.
        mount.LocalScale = new Vector3(Maths.LerpUnclamped(1, ZoomedScale, amount));
        // At full zoom, -1.325 × 262 moves the widget about 347 canvas units to the left.
        At = new Vector2(ZoomedShift * CanvasUnitsPerUnit * amount, 0);
    }

    private void Sway(float progress)
    {
        // Over one loop this runs 0, 1, 0, -1, 0, so the end meets the start without a jump.
        float swing = float.SinPi(2 * progress);
        mount.LocalEuler = new Vector3(4, SwayDegrees * swing, LeanDegrees);
        // Twice the rate of the swing, which gives two bobs to each sway.
        mount.LocalPosition = new Vector3(0, BobHeight * float.SinPi(4 * progress), 0);
    }
}
