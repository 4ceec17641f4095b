namespace Velotta.Game.Scenery;

/// <summary>The materials that scenery is made of. Colour comes from the vertices.</summary>
internal static class Surfaces
{
    /// <summary>Walls and floors are drawn last, when most of what hides them is already there.</summary>
    public const int Backdrop = 5;

    public static Material Paint { get; } = Baked(null, order: 2);
    public static Material Wood { get; } = Baked(WoodTextures.Grain, order: 2);
    public static Material Ground { get; } = Baked(null, Backdrop);

    /// <summary>For what shines by itself.</summary>
    public static Material Bright { get; } = Shining(null);

    public static Material Halo { get; } = Glare(EffectTextures.Glow);

    public static Texture Art(string name, int width = 512, int height = 512) =>
        Texture.FromArt($"rooms/{name}", width, height);

    public static Material Baked(Texture? texture, int order = 3) =>
        new()
        {
            Shader = Shader.Unlit,
            Texture = texture,
            TakesBakedLight = true,
            Order = order,
            ShowsEdges = order != Backdrop,
        };

    public static Material Shining(Texture? texture) =>
        new()
        {
            Shader = Shader.Unlit,
            Texture = texture,
            Order = 2,
        };

    /// <summary>Light that adds to what lies behind it.</summary>
    public static Material Glare(Texture? texture) =>
        new()
        {
            Shader = Shader.Additive,
            Texture = texture,
            IsAtmosphere = true,
            IsTwoSided = true,
            Order = -2,
        };

    /// <summary>One cell of a texture that holds several pictures, kept clear of its neighbours.</summary>
    public static Rect Cell(int index, int columns, int rows)
    {
        const float Margin = 0.015f;
        var size = Vector2.One / new Vector2(columns, rows);
        var corner = new Vector2(index % columns + Margin, index / columns % rows + Margin);
        return new Rect(corner * size, size * (1 - 2 * Margin));
    }
}
