/*
 * Shows one picture at a time for 15 seconds, then picks a different one. Pose brings the alpha to
 * 0 at both ends of a turn, which hides the swap and the jump back to normal scale.
 */
namespace Velotta.Game.Menus;

/// <summary>A slideshow of backgrounds in random order, each of which drifts closer while it shows.</summary>
public sealed class MainScreenAnimator : Component
{
    private const float FadeSeconds = 3;
    private const float ShowSeconds = 12;
    private const float Zoom = 1.08f;

    public required IReadOnlyList<Picture> animationTextures { get; init; }

    protected override void OnEnable()
    {
        foreach (var picture in animationTextures)
            picture.Hide();
        StartRoutine(Slideshow());
    }

    private Routine Slideshow()
    {
        for (var picture = Rng.Pick(animationTextures); ; picture = Other(picture))
        {
            picture.Show();
            yield return Wait.Over(ShowSeconds + FadeSeconds, progress => Pose(picture, progress));
            picture.Hide();
        }
    }

    /// <summary>
    /// A lone picture follows itself, since leaving it out would leave nothing to pick from.
    /// </summary>
    private Picture Other(Picture shown) =>
        animationTextures.Count < 2 ? shown : Rng.Pick([.. animationTextures.Where(picture => picture != shown)]);

    private static void Pose(Picture picture, float progress)
    {
        // Measures the time to the nearer end. At progress 0.1 that is 1.5 s, so alpha is 0.5; it
        // stays at 1 from 3 s to 12 s.
        float secondsFromAnEnd = MathF.Min(progress, 1 - progress) * (ShowSeconds + FadeSeconds);
        picture.Alpha = Maths.Clamp01(secondsFromAnEnd / FadeSeconds);
        picture.Scale = Maths.Lerp(1, Zoom, progress);
    }
}
