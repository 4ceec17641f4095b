namespace Velotta.Game.Screens;

/// <summary>Lets a banner drop into place and fade in each time it is shown, in real time, so a frozen game shows it too.</summary>
public sealed class BannerArrival(Widget plate, float drop, float seconds) : Component
{
    protected override void OnEnable() => StartRoutine(Tween.Value(0, 1, seconds, Curve.EaseOut, Pose, TimeBase.Real));

    private void Pose(float shown) => (plate.At, plate.Alpha) = (new Vector2(0, drop * (1 - shown)), shown);
}
