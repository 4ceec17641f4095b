/*
 * Builds a text field from a well, a highlight ring, an icon and two labels, and limits typing to
 * letters the typeface shows. The public constructor makes the labels and sets the size, and the
 * private one puts the parts together. From then on a component sets the ring's alpha in every
 * late update from the field's focus and hover.
 */
namespace Velotta.Game.Common;

/// <summary>A hollow to type in, with an icon and a hint.</summary>
public sealed class KitTextField : TextField
{
    /// <summary>
    /// The icon starts at 24 and is 32 wide, so it ends at 56 and leaves a gap of 16 before the
    /// text.
    /// </summary>
    private static readonly Edges TextMargin = new(Left: 72, Top: 12, Right: 20, Bottom: 12);

    public KitTextField(string name, string hint, string icon, float width)
        : this(name, TextOf("", Theme.Text), TextOf(hint, Theme.SoftText.WithAlpha(0.7f)), icon) =>
        Size = new Vector2(width, Theme.ButtonHeight);

    /// <summary>
    /// Takes finished labels because each is used twice: the base constructor receives it, and it
    /// is added as a child below.
    /// </summary>
    private KitTextField(string name, Label text, Label hint, string icon)
        : base(name, text, hint)
    {
        Accepts = TypefaceLetters.Shows;
        var ring = new Panel(Theme.Well with { Edge = Theme.Cyan, EdgeWidth = 2 }) { Alpha = 0 };
        this.With(
            new Panel(Theme.Well with { Edge = Theme.LightEdge }).Filling(),
            ring.Filling(),
            Kit.Icon(icon, 32, Theme.SoftText).Anchored(Anchors.Left, 24),
            hint,
            text
        );
        Add(new FocusRing(this, ring));
    }

    private static Label TextOf(string text, Color color) =>
        Kit.Text(text, Theme.Strong, color: color).Aligned(Anchors.Left).Filling(TextMargin);

    private sealed class FocusRing(TextField field, Widget ring) : Component
    {
        /// <summary>
        /// Focus is tested first, so a focused field under the pointer shows the full ring, not the
        /// 0.4 one.
        /// </summary>
        protected override void OnLateUpdate() =>
            ring.Alpha =
                field.HasFocus ? 1
                : field.IsHovered ? 0.4f
                : 0;
    }
}
