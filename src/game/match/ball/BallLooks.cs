/*
 * Holds the visual parts that PlayBall shows, hides and recolours; each is made once with its
 * BallLooks and then reused, so a bounce or shot creates nothing new.
 */
using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>What is drawn of a ball, besides its shadow.</summary>
public sealed class BallLooks
{
    public MeshRenderer Shell { get; } = BallModel.Renderer();
    public TrailRenderer Trail { get; } = MatchEffects.Trail();
    public ParticleEmitter Glitter { get; } = MatchEffects.BallGlitter();
    public SceneObject PowerShot { get; } = MatchEffects.PowerShot();
    public SceneObject SpinShot { get; } = MatchEffects.SpinShot();
    public SceneObject BounceMark { get; } = BallModel.BounceMark();
}
