namespace Velotta.Game.Scenery;

/// <summary>The ball's looks, and the marks that it leaves on what is below it.</summary>
public static class BallModel
{
    public const int SkinCount = 3;

    /// <summary>A little larger than the ball's body, so that it is easy to follow at the far end.</summary>
    private const float DrawnRadius = 0.14f;

    private static readonly Mesh Shell = new(mesh => mesh.Sphere(Vector3.Zero, DrawnRadius, Color.White, sides: 20));
    private static readonly Mesh ShadowTile = Tile(0.42f);
    private static readonly Mesh MarkTile = Tile(0.62f);

    private static readonly Texture[] SkinTextures =
    [
        Banded(Color.Hex(0xFFFFFF), Color.Hex(0xE4E9F5)),
        Banded(Color.Hex(0xFF9A24), Color.Hex(0xFFB85C)),
        Banded(Color.Hex(0xE6FF45), Color.Hex(0x35C96A)),
    ];

    /// <summary>A component for the ball's object.</summary>
    public static MeshRenderer Renderer(int skin = 0) => new(Shell, Skin(skin));

    /// <summary>A new material: 0 white, 1 orange, 2 lime. Its alpha shows only under a transparent shader.</summary>
    public static Material Skin(int skin) =>
        new()
        {
            Texture = SkinTextures[skin],
            Color = new Color(1.12f, 1.12f, 1.12f, 0.78f),
            Emission = new Color(0.1f, 0.09f, 0.07f),
            Gloss = 0.35f,
        };

    /// <summary>A soft shadow that lies flat.</summary>
    public static SceneObject Shadow() =>
        Decal("Ball shadow", ShadowTile, EffectTextures.Blot, Color.Black.WithAlpha(0.6f));

    /// <summary>A ring that lies flat. Starts hidden.</summary>
    public static SceneObject BounceMark()
    {
        var mark = Decal("Bounce mark", MarkTile, EffectTextures.Mark, Color.Hex(0xFFE9A8).WithAlpha(0.85f));
        mark.Hide();
        return mark;
    }

    private static SceneObject Decal(string name, Mesh tile, Texture texture, Color color) =>
        MeshRenderer.Create(
            name,
            tile,
            new Material
            {
                Shader = Shader.UnlitTransparent,
                Texture = texture,
                Color = color,
                Order = -1,
            }
        );

    private static Mesh Tile(float size) => new(mesh => mesh.Floor(Vector3.Zero, new Vector2(size), Color.White));

    private static Texture Banded(Color ground, Color band) =>
        new(256, 128, uv => Color.Lerp(ground, band, Noise.Step(0.09f, 0.05f, DistanceFromSeam(uv))));

    private static float DistanceFromSeam(Vector2 uv) => MathF.Abs(uv.Y - 0.5f - 0.16f * float.SinPi(uv.X * 4));
}
