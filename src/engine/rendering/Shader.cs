namespace Velotta.Engine.Rendering;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a material's surface is coloured, and mixed with what lies behind it.</summary>
public sealed record Shader(string Name, bool IsLit, Blending Blending)
{
    /// <summary>The game's own opaque surface.</summary>
    public static Shader Lit { get; } = new("TableTennis/Environment/Table", IsLit: true, Blending.Opaque);
    public static Shader Transparent { get; } = new("Transparent", IsLit: true, Blending.Alpha);

    /// <summary>For what shines by itself or has its light baked in.</summary>
    public static Shader Unlit { get; } = new("Unlit", IsLit: false, Blending.Opaque);
    public static Shader UnlitTransparent { get; } = new("UnlitTransparent", IsLit: false, Blending.Alpha);
    public static Shader Additive { get; } = new("Additive", IsLit: false, Blending.Additive);

    public static Shader Find(string name) =>
        Array.Find([Lit, Transparent, Unlit, UnlitTransparent, Additive], shader => shader.Name == name)
        ?? throw new ArgumentException($"There is no shader '{name}'.", nameof(name));
}
