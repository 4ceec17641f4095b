namespace Velotta.Engine;

/// <summary>
/// The window's shape. Whatever its size, the game sees a screen 1080 pixels high with its origin at the bottom left,
/// so that gesture speeds mean the same everywhere.
/// </summary>
public sealed class Display
{
    public const int Height = 1080;

    public int Width { get; private set; } = 1920;
    public Vector2 Size => new(Width, Height);

    /// <summary>Takes the window's size, in any unit.</summary>
    public void Resize(int width, int height) =>
        Width = Math.Max(1, (int)MathF.Round(Height * (float)width / Math.Max(1, height)));

    /// <summary>The screen point of a window point given as fractions from the top left corner.</summary>
    public Vector2 FromWindowFraction(Vector2 fraction) => new(fraction.X * Width, (1 - fraction.Y) * Height);
}
