/*
 * Draws a switch whose knob slides and whose light fades in as it turns on. Pose sets the whole
 * look from one number, 0 for off and 1 for on, and the Slide component moves that number towards
 * IsOn in each late update.
 */
namespace Velotta.Game.Common;

/// <summary>An on/off switch.</summary>
public sealed class KitToggle : Toggle
{
    private const float SlideSeconds = 0.12f;
    /// <summary>
    /// Either way from the centre: the knob's edge reaches 28 + 26 = 54 of the track's 60, which
    /// leaves a rim of 6.
    /// </summary>
    private const float Travel = 28;

    private readonly Panel light = new(Theme.Solid(Theme.Energy.Darker(0.15f)));
    private readonly Panel knob = Kit.Panel(Theme.Solid(Theme.Text) with { Shadow = 6 }, 52, 52);
    private readonly Picture mark = Kit.Icon(null, 26, Theme.RaisedBlue);

    public KitToggle(string name)
        : base(name)
    {
        Size = new Vector2(120, 64);
        var track = new Panel(Theme.Well with { Radius = Theme.Round, Edge = Theme.LightEdge });
        ButtonFeedback.Dress(this, Theme.Round).With(track.Filling(), light.Filling(), knob.With(mark));
        Add(new Slide(this));
        Pose(0);
    }

    private void Pose(float on)
    {
        // This alpha is also the only record of how far the slide has come. Slide reads it back
        // for its next step, so writing it elsewhere moves the knob.
        light.Alpha = on;
        knob.At = new Vector2(Maths.Lerp(-Travel, Travel, on), 0);
        mark.Source = on > 0.5f ? "icons/check" : "icons/close";
    }

    private sealed class Slide(KitToggle toggle) : Component
    {
        private float Goal => toggle.IsOn ? 1 : 0;

        /// <summary>
        /// Jumps straight to the current state, so a switch that appears already on does not slide
        /// there.
        /// </summary>
        protected override void OnEnable() => toggle.Pose(Goal);

        /// <summary>
        /// A frame of 0.03 real seconds moves a quarter of the way (0.03 / 0.12), whatever the
        /// speed of game time.
        /// </summary>
        protected override void OnLateUpdate() =>
            toggle.Pose(Maths.MoveTowards(toggle.light.Alpha, Goal, Time.RealDelta / SlideSeconds));
    }
}
