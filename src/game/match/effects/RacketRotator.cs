namespace Velotta.Game.Match;

/// <summary>Turns a racket on display.</summary>
public sealed class RacketRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public int rotateSpeed { get; init; } = 20;

    /// <summary>Made opaque again, in case a service left it see-through.</summary>
    public required Material batMaterial { get; init; }

    protected override void OnEnable() => batMaterial.Shader = Shader.Lit;

    protected override void OnUpdate() => Owner.Rotate(Vector3.UnitY * (Time.Delta * rotateSpeed));
}
