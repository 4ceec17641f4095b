namespace Velotta.Engine.Rendering;

/// <summary>A surface. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material
{
    public Shader Shader { get; set; } = Shader.Lit;

    /// <summary>Its alpha counts only under a shader that blends.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>From 0, matt, to 1, polished. For lit shaders.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>Light that the surface gives off. For lit shaders.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>How far the surface bobs up and down, each vertex in the rhythm that its normal's x sets.</summary>
    public float Sway { get; set; }

    /// <summary>Whether a mesh's lamps are baked into the parts that it builds with this material.</summary>
    public bool TakesBakedLight { get; init; }

    public bool IsTwoSided { get; set; }

    /// <summary>Off for a backdrop whose edges are hidden, which spares the work of smoothing them.</summary>
    public bool ShowsEdges { get; set; } = true;

    /// <summary>Lower is drawn earlier, among opaque and among blended surfaces. Equals are sorted by distance.</summary>
    public int Order { get; set; }

    /// <summary>Haze and glow that the lower quality level does without.</summary>
    public bool IsAtmosphere { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
