using Velotta.Game.Scenery;

namespace Velotta.Game.Match;

/// <summary>A ball that is played with: its body, its effects and the mark of its last bounce.</summary>
public abstract class PlayBall : Component
{
    private const float SeeThroughAlpha = 0.55f;
    private const float MarkSeconds = 1;
    private const float MarkLift = 0.01f;

    public required BallBody rigidbody { get; init; }
    public required BallLooks Looks { get; init; }

    /// <summary>Faces the near end.</summary>
    public required SceneObject net { get; init; }

    public SphereCollider sphereCollider => rigidbody.Collider;
    public TrailRenderer trail => Looks.Trail;
    public Material trailRenderer => trail.Material;
    public ParticleEmitter selfParticleSystem => Looks.Glitter;
    public Texture trailSimple => MatchEffects.SimpleTrail;
    public Texture trailYellowTexture => MatchEffects.YellowTrail;

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>When the bounce mark goes, in game time; null while it is hidden.</summary>
    private double? markHidesAt;

    public bool IsOnNearSide => GameManager.GetDotValue(net, Owner, Vector3.UnitZ) > 0;

    private static bool AreEffectsOn => GameManager.instance.isSpecialEffectsOn;

    public void HoldAt(Vector3 position)
    {
        rigidbody.IsKinematic = true;
        Position = position;
    }

    /// <summary>Eases the held ball sideways after the serving racket.</summary>
    public void FollowRacket(float racketX, float serviceZ) =>
        Position = new Vector3(Maths.Lerp(Position.X, racketX, Time.Delta * 5), Position.Y, serviceZ);

    // With special effects off these leave the effects alone: switching them off put them away and gave the trail its
    // plain texture.
    public void EnablePowerShotParticle()
    {
        if (AreEffectsOn && !Looks.PowerShot.Active)
            ShowPowerShot(true);
    }

    public void DisablePowerShotParticle()
    {
        if (AreEffectsOn)
            ShowPowerShot(false);
    }

    public void EnableSpinShotParticle()
    {
        if (AreEffectsOn)
            Looks.SpinShot.Show();
    }

    public void DisableSpinShotParticle()
    {
        if (AreEffectsOn)
            Looks.SpinShot.Hide();
    }

    public void PutEffectsAway()
    {
        Looks.PowerShot.Hide();
        Looks.SpinShot.Hide();
    }

    public virtual void SetBallOriginalShader() => SetShader(Shader.Lit, alpha: 1);

    public void SetBallTransparentShader() => SetShader(Shader.UnlitTransparent, SeeThroughAlpha);

    /// <summary>Puts the effects of the last point away.</summary>
    public void OnStartService()
    {
        DisablePowerShotParticle();
        DisableSpinShotParticle();
        trail.Enabled = false;
    }

    protected void SetShader(Shader shader, float alpha)
    {
        var material = Looks.Shell.Material;
        (material.Shader, material.Color) = (shader, material.Color.WithAlpha(alpha));
    }

    protected override void OnDisable()
    {
        HoldAt(Vector3.Zero);
        HideBounceMark();
    }

    protected override void OnUpdate()
    {
        if (Time.Now >= markHidesAt)
            HideBounceMark();
    }

    private void HideBounceMark()
    {
        Looks.BounceMark.Hide();
        markHidesAt = null;
    }

    protected override void OnCollision(Collision collision)
    {
        selfParticleSystem.IsEmitting = false;
        if (Tags.IsTableHalf(collision.Tag))
            ShowBounceMark(collision.Point);
        DisablePowerShotParticle();
        DisableSpinShotParticle();
    }

    private void ShowPowerShot(bool isOn)
    {
        Looks.PowerShot.Active = isOn;
        trailRenderer.Texture = isOn ? MatchEffects.RedTrail : trailYellowTexture;
        trail.Width = isOn ? MatchEffects.PowerTrailWidth : MatchEffects.TrailWidth;
    }

    /// <summary>A bounce comes every second of a rally, so the mark keeps a clock rather than starting a timer.</summary>
    private void ShowBounceMark(Vector3 point)
    {
        Looks.BounceMark.Position = point + Vector3.UnitY * MarkLift;
        Looks.BounceMark.Show();
        markHidesAt = Time.Now + MarkSeconds;
    }
}
