namespace Velotta.Game.Scenery;

/// <summary>A racket whose blade is centred on the origin and faces along z, with its handle pointing down.</summary>
public sealed class RacketModel : SceneObject
{
    /// <summary>A model for each racket of the catalogue, by its id.</summary>
    public const int Count = BatsData.RacketCount;

    /// <summary>From the tip of the blade to the end of the handle; the middle of that is 0.3 below the origin.</summary>
    public const float Length = 1.85f;

    private const float SeeThroughAlpha = 0.4f;

    private readonly RacketDesign design;

    private RacketModel(int id)
        : base($"Racket {id}")
    {
        (Id, design) = (id, RacketDesign.All[id]);
        Face = new Material { Color = design.Rubber, Gloss = 0.2f };
        Add(new MeshRenderer(design.Faces, Face));
        Add(new MeshRenderer(design.Frame, Frame));
        Add(new TableShadow(new Vector2(1.4f, 0.9f)));
    }

    public int Id { get; }

    /// <summary>The rubber on both sides.</summary>
    public Material Face { get; }

    /// <summary>Wood, sponge and edge tape.</summary>
    public Material Frame { get; } = new() { Texture = WoodTextures.Grain, Gloss = 0.45f };

    /// <summary>The picture that covers the rubber; null leaves it plain.</summary>
    public Texture? Sticker
    {
        get => Face.Texture;
        set =>
            (Face.Texture, Face.Color) = (value, (value is null ? design.Rubber : Color.White).WithAlpha(Face.Color.A));
    }

    /// <summary>Lets the ball be seen through the racket.</summary>
    public bool IsTransparent
    {
        get => Face.Shader == Shader.Transparent;
        set
        {
            foreach (var material in (ReadOnlySpan<Material>)[Face, Frame])
            {
                material.Shader = value ? Shader.Transparent : Shader.Lit;
                material.Color = material.Color.WithAlpha(value ? SeeThroughAlpha : 1);
            }
        }
    }

    public static RacketModel Build(int id) => new(id);

    public static Texture StickerTexture(int id, int sticker) => Texture.FromArt($"stickers/racket{id}-{sticker}");

    public void SetSticker(int sticker) => Sticker = StickerTexture(Id, sticker);
}
