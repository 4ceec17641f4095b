namespace Velotta.Engine.Rendering;

/// <summary>The light that falls on lit materials: one key light, and a soft surround from above and below.</summary>
public sealed record Lighting
{
    public static Lighting Studio { get; } = new();

    /// <summary>Towards the key light. It turns with the viewer, so that both ends of a table are lit alike.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.4f, 0.65f, -0.65f);
    public Color Key { get; init; } = new(0.56f, 0.53f, 0.48f);
    public Color Sky { get; init; } = new(0.62f, 0.64f, 0.7f);
    public Color Ground { get; init; } = new(0.42f, 0.42f, 0.5f);

    /// <summary>What glossy surfaces mirror when seen at a glancing angle.</summary>
    public Color Sheen { get; init; } = new(0.6f, 0.75f, 1);

    /// <summary>Shown where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Hex(0x0B1530);
}
