namespace Velotta.Game.Menus;

/// <summary>Moves its object evenly from wherever it stands to a place.</summary>
public sealed class ImageMotion : Component
{
    public required float time { get; init; }
    public required Vector2 targetPos { get; init; }

    protected override void OnEnable()
    {
        var start = Owner.LocalPosition;
        StartRoutine(
            Tween.Over(time, progress => Owner.LocalPosition = Maths.Lerp(start, targetPos.WithZ(0), progress))
        );
    }

    protected override void OnDisable() => StopAllRoutines();
}
