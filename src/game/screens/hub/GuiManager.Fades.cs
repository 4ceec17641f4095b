/*
 * Changes alpha over time for a full-screen swap of panels, a note that comes and goes, and the
 * dimming behind the pause menu. The swap and the note are routines: what follows a yield runs
 * once that wait has ended. The swap depends on its order, since its first groups change while
 * alphaSprite is opaque and its last ones after it has cleared. FadeIn and FadeOut start nothing
 * here themselves but return a routine to the caller.
 */
namespace Velotta.Game.Screens;

// Fades within one scene.
public sealed partial class GuiManager
{
    private const float CrossFadeSeconds = 0.4f;
    private const float RoomInfoFadeSeconds = 0.5f;
    private const float RoomInfoSeconds = 2;

    /// <summary>Covers the screen, swaps the first two groups, uncovers it and swaps the last two.</summary>
    /// <param name="title">The top bar's new title; empty to leave it.</param>
    public void StartFadeInOutAlpha(
        SceneObject[] activeObjects,
        SceneObject[] deactiveObjects,
        SceneObject[]? activeAtLast = null,
        SceneObject[]? deactiveAtLast = null,
        string title = ""
    ) => StartRoutine(FadeInOutAlpha(activeObjects, deactiveObjects, activeAtLast ?? [], deactiveAtLast ?? [], title));

    /// <summary>Fades a note in, and out again after a moment.</summary>
    public void ShowRoomSelectedInfo(Widget panel) =>
        RestartRoutine(ShowRoomSelectedInfoAndHide(panel), nameof(ShowRoomSelectedInfoAndHide));

    /// <summary>Dims the match behind the pause menu; 0 takes the layer away.</summary>
    public void SetSpriteAlpha(float alpha)
    {
        alphaFadeSprite.Active = alpha != 0;
        SetSpriteAlpha(alphaFadeSprite, alpha);
    }

    /// <summary>
    /// Rises to PauseDimming rather than to 1, so halfway the alpha is 0.71 * 0.5 = 0.355.
    /// </summary>
    public Routine FadeIn(float time) => Tween.Over(time, progress => SetSpriteAlpha(PauseDimming * progress));

    /// <summary>
    /// Once progress reaches 1 the alpha is exactly 0, which also deactivates the layer.
    /// </summary>
    public Routine FadeOut(float time) => Tween.Over(time, progress => SetSpriteAlpha(PauseDimming * (1 - progress)));

    /// <summary>
    /// Leaves Active alone, unlike the public overload, so the cross-fade has to show and hide
    /// alphaSprite itself.
    /// </summary>
    private static void SetSpriteAlpha(Graphic sprite, float alpha) => sprite.Color = sprite.Color.WithAlpha(alpha);

    /// <summary>
    /// Shows before it hides, so an object in both arrays ends up hidden.
    /// </summary>
    private static void Swap(SceneObject[] shown, SceneObject[] hidden)
    {
        Array.ForEach(shown, panel => panel.Show());
        Array.ForEach(hidden, panel => panel.Hide());
    }

    /// <summary>
    /// Takes 3 seconds in all: 0.5 fading in, 2 at full alpha and 0.5 fading out.
    /// </summary>
    private static Routine ShowRoomSelectedInfoAndHide(Widget panel)
    {
        panel.Show();
        yield return Wait.Over(RoomInfoFadeSeconds, progress => panel.Alpha = progress);
        yield return Wait.Seconds(RoomInfoSeconds);
        yield return Wait.Over(RoomInfoFadeSeconds, progress => panel.Alpha = 1 - progress);
        panel.Hide();
    }

    private Routine FadeInOutAlpha(
        SceneObject[] activeObjects,
        SceneObject[] deactiveObjects,
        SceneObject[] activeAtLast,
        SceneObject[] deactiveAtLast,
        string title
    )
    {
        Sound.PlayExhaustedLaserSound();
        alphaSprite.Show();
        yield return Wait.Over(CrossFadeSeconds, progress => SetSpriteAlpha(alphaSprite, progress));
        Swap(activeObjects, deactiveObjects);
        yield return Wait.Over(CrossFadeSeconds, progress => SetSpriteAlpha(alphaSprite, 1 - progress));
        Swap(activeAtLast, deactiveAtLast);
        if (title.Length > 0)
            topBarView.labelTitle.Text = title;
        // Hidden before the event is raised, so that listeners to onFadingOver find the cover
        // gone.
        alphaSprite.Hide();
        RaiseOnFadingOver();
    }
}
