namespace Velotta.Game.Levels;

/// <summary>A balloon that pops when it is hit and grows back, in real time.</summary>
public sealed class BalloonObject : HitableObject
{
    private const float GrowSeconds = 0.2f;

    public required BalloonType type { get; init; }
    public required float respawnTime { get; init; }

    /// <summary>What is drawn, with the trigger.</summary>
    public required SceneObject goVisuals { get; init; }
    public required ParticleEmitter shreds { get; init; }

    public bool isAlive => goVisuals.Active;

    public override void OnHit()
    {
        if (!isAlive)
            return;

        goVisuals.Hide();
        shreds.Play();
        SoundManager.instance.PlayPopupSound(isIn: true);
        StartRoutine(Respawn());
    }

    private Routine Respawn()
    {
        yield return Wait.RealSeconds(respawnTime);
        goVisuals.Show();
        yield return Wait.Over(GrowSeconds, size => goVisuals.LocalScale = new Vector3(size), TimeBase.Real);
    }
}
