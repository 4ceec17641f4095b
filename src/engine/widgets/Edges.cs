/*
 * Values for layout: a choice of axes, and side distances that shrink a rectangle.
 */
namespace Velotta.Engine.Widgets;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Min takes Bottom, as y grows upward: 10 all round turns 100 by 50 into 80 by 30.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.Min + new Vector2(Left, Bottom), rect.Size - new Vector2(Left + Right, Top + Bottom));
}
