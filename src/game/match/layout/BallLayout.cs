using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>A ball's object with its body and looks. The caller adds the <see cref="PlayBall"/> that runs it.</summary>
public sealed class BallLayout
{
    /// <summary>Until its first service a ball lies under the floor, where the warm-up strokes cannot be seen.</summary>
    private const float HidingDepth = -10;

    public BallLayout(SceneObject parent, string name)
    {
        var shadow = parent.AddChild(BallModel.Shadow());
        parent.AddChild(Looks.BounceMark);
        Body = new BallBody { Collider = new SphereCollider { Radius = Court.BallRadius } };
        Root = new SceneObject(name)
        {
            Tag = Tags.Ball,
            LocalPosition = new Vector3(0, HidingDepth, 0),
            Components =
            {
                Body.Collider,
                Body,
                Looks.Shell,
                Looks.Trail,
                Looks.Glitter,
                new ShadowProjector { shadowQuad = shadow, ignoreLayers = Court.Ground },
            },
            Children = { Looks.PowerShot, Looks.SpinShot },
        };
        parent.AddChild(Root);
    }

    public SceneObject Root { get; }
    public BallBody Body { get; }
    public BallLooks Looks { get; } = new();
}
