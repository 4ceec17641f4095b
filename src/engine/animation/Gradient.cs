/*
 * Blends linearly between neighbouring colours.
 */
namespace Velotta.Engine.Animation;

/// <summary>Colours spread evenly over 0..1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public Color Evaluate(float t)
    {
        // With three colours, 0.75 gives place 1.5, halfway between the last two.
        float place = Maths.Clamp01(t) * (colors.Length - 1);
        int index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
