namespace Velotta.Game.Common;

/// <summary>A button of any look: a mode card, a list row, a map marker. Put what it shows into <see cref="Face"/>.</summary>
public class TileButton : Button
{
    /// <param name="name">Unique on its screen; tools find the button by it.</param>
    /// <param name="radius">Of the corners of the hover highlight.</param>
    public TileButton(string name, float width, float height, float radius = Theme.Corner)
        : base(name)
    {
        Size = new Vector2(width, height);
        Face = ButtonFeedback.Dress(this, radius);
    }

    public Widget Face { get; }

    public TileButton Showing(params IEnumerable<SceneObject> content)
    {
        Face.Children.Add(content);
        return this;
    }
}
