namespace Velotta.Game.Screens;

/// <summary>Keeps the serving hint in the screen column just right of the ball, wherever the camera stands.</summary>
public sealed class ServiceAnimationAlignment : Component
{
    private static readonly Vector3 TablePoint = new(1.5f, 0, 0);

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Position = Owner.Position with { X = Canvas.FromScreen(camera.WorldToScreenPoint(TablePoint).XY).X };
    }
}
