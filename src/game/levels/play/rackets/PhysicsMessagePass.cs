namespace Velotta.Game.Levels;

/// <summary>A panel of the return board. It passes its contacts on, and lights up when it has returned the ball.</summary>
public sealed class PhysicsMessagePass(LevelReturnBoard levelReturnBoard, BoardType type, Material face) : Component
{
    private const float FlashSeconds = 0.45f;

    private static readonly Color Flash = new(0.9f, 0.7f, 0.25f);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.Ball && levelReturnBoard.HitBall(type))
            StartRoutine(
                Tween.Over(FlashSeconds, progress => face.Emission = Color.Lerp(Flash, Color.Black, progress))
            );
    }

    protected override void OnDisable() => face.Emission = Color.Black;
}
