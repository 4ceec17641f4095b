namespace Velotta.Engine.Widgets;

/// <summary>A line through points in the widget's own space. Its fill amount draws it from the first point on.</summary>
public class Stroke(string name = "") : Graphic(name)
{
    /// <summary>Assign a new list to change the line.</summary>
    public IReadOnlyList<Vector2> Points { get; set; } = [];

    public float Thickness { get; set; } = 3;

    /// <summary>Of the bends.</summary>
    public float Radius { get; set; }

    /// <summary>The distance from dash to dash; 0 for an unbroken line.</summary>
    public float Dash { get; set; }
}
