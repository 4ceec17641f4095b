/*
 * Builds a button's face and keeps its hover and disabled looks in step with its state. Dress puts
 * a content layer and a highlight into one face, lets ButtonAnimation scale that face, and returns
 * the content layer for the caller to fill. From then on StateChanged leads to OnStateChanged,
 * which dims the face at once and fades the hover through ShowHover.
 */
using Flintmoor.UI;

namespace Velotta.Game.Common;

/// <summary>The hover and disabled looks that all buttons share.</summary>
public sealed class ButtonFeedback : Component
{
    private const float DisabledAlpha = 0.5f;
    private const float HoverSeconds = 0.1f;
    private const float HoverLift = 2;

    private static readonly PanelStyle Light = new(Color.White.WithAlpha(0.14f), Color.White.WithAlpha(0.04f))
    {
        Edge = Color.White.WithAlpha(0.75f),
        EdgeWidth = 2,
    };

    private readonly Button button;
    private readonly Widget face;
    private readonly Panel highlight;

    private ButtonFeedback(Button button, Widget face, Panel highlight) =>
        (this.button, this.face, this.highlight) = (button, face, highlight);

    /// <summary>Gives a button its hover, pressed and disabled looks, and answers the group for what it shows.</summary>
    public static Widget Dress(Button button, float radius)
    {
        var content = Kit.Layer();
        var highlight = new Panel(Light with { Radius = radius }) { Stretch = Axes.Both, Alpha = 0 };
        var face = button.AddChild(Kit.Layer().With(content, highlight));
        // The animation writes the face's scale while ShowHover writes its position, so pressing
        // and hovering can overlap.
        button.Add(new ButtonAnimation { target = face });
        button.StateChanged += button.Add(new ButtonFeedback(button, face, highlight)).OnStateChanged;
        return content;
    }

    /// <summary>
    /// Drops any hover left from before, without a fade.
    /// </summary>
    protected override void OnEnable() => ShowHover(0);

    private void OnStateChanged()
    {
        face.Alpha = button.Interactable ? 1 : DisabledAlpha;
        // The dimming above applies even when this component is not running; only the fade needs
        // it to run.
        if (!IsRunning)
            return;

        float goal = button.IsHovered && button.Interactable ? 1 : 0;
        StopAllRoutines();
        // Fades from the present alpha, so a pointer that leaves at 0.4 goes from 0.4 to 0 without
        // a jump.
        if (highlight.Alpha != goal)
            StartRoutine(Tween.Value(highlight.Alpha, goal, HoverSeconds, Curve.Linear, ShowHover, TimeBase.Real));
    }

    /// <summary>
    /// The highlight's alpha doubles as the record of hover progress; an amount of 0.5 lifts the
    /// face by 1.
    /// </summary>
    private void ShowHover(float amount) => (highlight.Alpha, face.At) = (amount, new Vector2(0, HoverLift * amount));
}
