/*
 * Forwards to the running world's display; only Height works without a world.
 */
namespace Velotta.Engine;

/// <inheritdoc cref="Display"/>
public static class Screen
{
    public const int Height = Display.Height;

    public static int Width => World.Current.Display.Width;
    public static Vector2 Size => World.Current.Display.Size;
}
