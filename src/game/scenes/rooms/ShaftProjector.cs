/*
 * Draws a beam as a soft line whose haze texture slides a little each frame. Create builds the
 * object with its line, its end marker and this component; the first frame then fixes the line's
 * ends, and each update moves the texture.
 */
namespace Velotta.Game.Scenery;

/// <summary>A shaft of light between two markers, through which the haze drifts.</summary>
public sealed class ShaftProjector : Component
{
    /// <summary>Wisps that repeat both ways; the scroll runs along the shaft and across it.</summary>
    private static readonly Texture Haze = new(64, 64, PaintHaze);

    public required LineRenderer thisLineRenderer;
    public required SceneObject startVector;
    public required SceneObject endVector;

    /// <summary>Scroll for each frame.</summary>
    public float speed = 0.0012f;

    private Material? thisMaterial;
    private float counter;

    /// <summary>A shaft that widens and fades from its source.</summary>
    public static SceneObject Create(Vector3 source, Vector3 end, float sourceWidth, float endWidth, Color color)
    {
        var shaft = new SceneObject("Light shaft") { LocalPosition = source };
        // Each shaft needs a material of its own, as OnUpdate changes the offset in it; only the
        // Haze texture is shared.
        var material = new Material
        {
            Shader = Shader.Additive,
            Texture = Haze,
            Color = color,
            IsAtmosphere = true,
        };
        var line = new LineRenderer(material)
        {
            StartWidth = sourceWidth,
            EndWidth = endWidth,
            HasSoftEdges = true,
            Colors = new Gradient(Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.25f), Color.Clear),
        };
        shaft.Add(
            new ShaftProjector
            {
                thisLineRenderer = shaft.Add(line),
                startVector = shaft,
                endVector = shaft.AddChild(new SceneObject("End") { LocalPosition = end - source }),
            }
        );
        return shaft;
    }

    protected override void OnFirstFrame()
    {
        // Read here and not in Create, because the shaft is given a turned parent only after
        // Create returns. The positions are copied once, so markers moved later do not move the
        // line.
        thisLineRenderer.Points[0] = startVector.Position;
        thisLineRenderer.Points[1] = endVector.Position;
        thisMaterial = thisLineRenderer.Material;
    }

    protected override void OnUpdate()
    {
        counter += speed;
        thisMaterial?.TextureOffset = new Vector2(counter);
        // A whole step looks the same as none on a repeating texture. At 0.0012 a frame this takes
        // about 834 frames.
        if (counter >= 1)
            counter = 0;
    }

    private static Color PaintHaze(Vector2 uv)
    {
        // Even factors give whole waves between 0 and 1, so the edges join without a seam. Alpha
        // stays between 0.5 and 1.
        float rays = 0.12f * float.SinPi(uv.Y * 6) + 0.08f * float.SinPi(uv.Y * 14 + float.SinPi(uv.X * 2) * 0.3f);
        return Color.White.WithAlpha(0.75f + rays + 0.05f * float.SinPi(uv.X * 4));
    }
}
