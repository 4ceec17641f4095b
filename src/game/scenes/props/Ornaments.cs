namespace Velotta.Game.Scenery;

/// <summary>Lamps, plants, pictures and cups. Each stands on the origin and faces -z.</summary>
internal static class Ornaments
{
    private static readonly Color Lamplight = Color.Hex(0xFFCF94);
    private static readonly Material Paintings = Surfaces.Baked(Surfaces.Art("paintings"));
    private static readonly Material Foliage = new()
    {
        Shader = Shader.Unlit,
        TakesBakedLight = true,
        IsTwoSided = true,
    };

    /// <summary>A lamp whose shade is <paramref name="height"/> above its foot. It lights the room.</summary>
    public static void ShadedLamp(this MeshBuilder mesh, float height, float radius, float power)
    {
        mesh.Use(Surfaces.Paint);
        Vector2[] stem =
        [
            new(radius * 0.6f, 0),
            new(0.12f, 0.25f),
            new(0.24f, 0.6f),
            new(0.07f, 1),
            new(0.07f, height),
        ];
        mesh.Lathe(Vector3.Zero, stem, Furniture.Brass, sides: 6);

        var bulb = new Vector3(0, height, 0);
        mesh.Shade(bulb, radius);
        mesh.Lamp(new Lamp(bulb, Lamplight, power, Reach: 6.5f) { Softness = 0.4f });
    }

    /// <summary>A small lamp on the wall at z = 0.</summary>
    public static void Sconce(this MeshBuilder mesh, float x, float y)
    {
        var bulb = new Vector3(x, y, -0.9f);
        mesh.Use(Surfaces.Paint);
        mesh.Box(new(x, y - 1, -0.05f), new(0.35f, 0.9f, 0.1f), Furniture.Brass);
        mesh.Rod(new(x, y - 1.2f, 0), bulb, 0.06f, Furniture.Brass, sides: 4);
        mesh.Shade(bulb, 0.55f);
        mesh.Lamp(new Lamp(bulb.WithZ(-1.3f), Lamplight, 3.2f, Reach: 3.8f) { Softness = 0 });
    }

    /// <summary>A framed picture on the wall at z = 0.</summary>
    public static void Painting(this MeshBuilder mesh, Vector2 center, Vector2 size, int picture)
    {
        mesh.Use(Surfaces.Paint);
        mesh.Box(center.WithZ(-0.1f), (size + new Vector2(0.55f)).WithZ(0.2f), Furniture.Brass.Darker(0.1f));
        mesh.Panel(center.WithZ(-0.22f), size + new Vector2(0.16f), Color.Hex(0x3A2412));
        mesh.Use(Paintings);
        mesh.Panel(center.WithZ(-0.24f), size, Color.White, Surfaces.Cell(picture, 2, 2));
    }

    /// <summary>A cup with two handles, 2 high at a scale of one.</summary>
    public static void Trophy(this MeshBuilder mesh, Vector3 foot, float scale, Color metal)
    {
        using var place = mesh.At(foot, scale: new Vector3(scale));
        mesh.Use(Surfaces.Paint);
        mesh.Box(new(0, 0.18f, 0), new(0.8f, 0.36f, 0.8f), Color.Hex(0x24160F));
        Vector2[] cup =
        [
            new(0.32f, 0.36f),
            new(0.08f, 0.55f),
            new(0.09f, 0.9f),
            new(0.4f, 1.2f),
            new(0.5f, 1.7f),
            new(0.58f, 2),
        ];
        mesh.Lathe(Vector3.Zero, cup, metal, sides: 10);
        foreach (int side in (int[])[-1, 1])
        {
            var elbow = new Vector3(side * 0.85f, 1.8f, 0);
            mesh.Rod(new(side * 0.5f, 1.85f, 0), elbow, 0.05f, metal, sides: 4);
            mesh.Rod(elbow, new(side * 0.42f, 1.2f, 0), 0.05f, metal, sides: 4);
        }
    }

    /// <summary>A palm in a pot, about 6 high at a scale of one.</summary>
    public static void Plant(this MeshBuilder mesh, float scale, Color pot)
    {
        const int Leaves = 17;
        using var place = mesh.At(Vector3.Zero, scale: new Vector3(scale));
        mesh.Use(Surfaces.Paint);
        mesh.Lathe(Vector3.Zero, [new(0.6f, 0), new(1, 0.9f), new(0.9f, 1.6f), new(1.02f, 1.8f)], pot, sides: 10);
        mesh.Lathe(Vector3.Zero, [new(1.02f, 1.8f), new(0, 1.7f)], Color.Hex(0x2A1A10), sides: 10);
        mesh.Blocker(new(0, 0.8f, 0), new(0.9f, 1.4f, 0.9f));
        mesh.Use(Foliage);
        for (int leaf = 0; leaf < Leaves; leaf++)
        {
            using (mesh.At(new(0, 1.7f, 0), new(0, leaf * 137.5f, 0)))
                mesh.Leaf(
                    spread: (leaf + 2f) / Leaves,
                    Color.Lerp(Color.Hex(0x2C6B35), Color.Hex(0x74B050), Noise.Hash(leaf))
                );
        }
    }

    private static void Leaf(this MeshBuilder mesh, float spread, Color green)
    {
        float[] widths = [0.03f, 0.05f, 0.3f, 0.48f, 0.38f, 0.02f];
        mesh.Sheet(2, widths.Length - 1, Corner);

        Vertex Corner(int column, int row)
        {
            float along = (float)row / (widths.Length - 1);
            float rise = along * 5.2f - along * along * along * spread * 3.4f + (column == 1 ? 0 : widths[row] * 0.4f);
            var position = new Vector3((column - 1) * widths[row], rise, along * along * spread * 2.9f);
            return new Vertex(
                position,
                new Vector3(column - 1, 2, spread),
                default,
                green.Darker(column == 1 ? 0.25f : 0)
            );
        }
    }

    private static void Shade(this MeshBuilder mesh, Vector3 bulb, float radius)
    {
        mesh.Use(Surfaces.Bright);
        var (hem, middle, top) = (new Vector2(1, -0.5f), new Vector2(0.92f, -0.3f), new Vector2(0.6f, 0.65f));
        mesh.Lathe(bulb, [hem * radius, middle * radius], Color.Hex(0xFFD58C));
        mesh.Lathe(bulb, [middle * radius, top * radius], Color.Hex(0xFFEDC2));
        mesh.Halo(bulb - Vector3.UnitZ * radius, new Vector2(radius * 7), Color.Hex(0xFFA546).WithAlpha(0.5f));
    }
}
