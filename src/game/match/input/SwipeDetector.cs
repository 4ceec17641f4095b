/*
 * Listens to the recognizer only while the component is enabled, and logs each swipe's direction,
 * reduced to unit length, with its velocity.
 */
namespace Velotta.Game.Match;

/// <summary>Logs every swipe, for whoever tunes the controls.</summary>
public sealed class SwipeDetector(SwipeRecognizer recognizer) : Component
{
    protected override void OnEnable() => recognizer.Swiped += OnSwipe;

    protected override void OnDisable() => recognizer.Swiped -= OnSwipe;

    private static void OnSwipe(SwipeGesture swipe) =>
        Log.Info($"Swipe towards {(swipe.Position - swipe.StartPosition).Normalized} at {swipe.Velocity}");
}
