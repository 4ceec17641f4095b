namespace Velotta.Game.Scenery;

/// <summary>
/// The table and its net, as looks only. Every room scene stands one at the origin in its own colour, so a match
/// or a level adds nothing but colliders.
/// </summary>
public static class TableModel
{
    public const float HalfWidth = 4;
    public const float HalfLength = 7.2f;
    public const float Height = 4;
    public const float NetHalfWidth = 4.3f;
    public const float NetTop = 4.6f;

    private const float Thickness = 0.16f;
    private const float LineWidth = 0.11f;
    private const float LegX = 3.2f;

    private static readonly float[] LegZs = [-5.4f, -1.3f, 1.3f, 5.4f];
    private static readonly Color Steel = Color.Hex(0x394052);
    private static readonly Color Chalk = Color.Hex(0xF4F7FF);
    private static readonly Color Accent = Color.Hex(0xFF7A1A);

    private static readonly Mesh Top = new(AddTop);
    private static readonly Mesh Frame = new(AddFrame);
    private static readonly Mesh Netting = new(AddNetting);
    private static readonly Texture Weave = new(32, 32, PaintWeave);

    internal static SceneObject Build(Color surface) =>
        new("Table")
        {
            Components =
            {
                new MeshRenderer(
                    Top,
                    new Material
                    {
                        Color = surface,
                        Gloss = 0.28f,
                        Order = 1,
                        ShowsEdges = false,
                    }
                ),
                new MeshRenderer(Frame, new Material { Gloss = 0.3f }),
            },
            Children = { Net() },
        };

    /// <summary>Lets the table shade the scenery that <paramref name="mesh"/> is building.</summary>
    internal static void CastShadow(MeshBuilder mesh) =>
        mesh.Blocker(new(0, Height - 0.5f, 0), new(2 * HalfWidth - 0.8f, 1, 2 * HalfLength - 0.8f));

    private static SceneObject Net()
    {
        var material = new Material
        {
            Shader = Shader.UnlitTransparent,
            Texture = Weave,
            IsTwoSided = true,
        };
        return MeshRenderer.Create("Net", Netting, material);
    }

    /// <summary>The playing surface, brightest in the middle of each half and shaded under the net.</summary>
    private static void AddTop(MeshBuilder mesh)
    {
        const int Columns = 8;
        float[] half = [HalfLength, 6, 4.8f, 3.6f, 2.4f, 1.3f, 0.6f, 0.2f];
        float[] rows = [.. half.Select(z => -z), 0, .. half.Reverse()];
        mesh.Sheet(Columns, rows.Length - 1, Corner);

        Vertex Corner(int column, int row)
        {
            var position = new Vector3(HalfWidth * (2f * column / Columns - 1), Height, rows[row]);
            float pool = 1.06f - 0.011f * position.X * position.X - 0.003f * position.Z * position.Z;
            float tone = pool * Maths.Lerp(0.7f, 1, Noise.Step(0, 0.8f, MathF.Abs(position.Z)));
            return new Vertex(position, Vector3.UnitY, default, new Color(tone, tone, tone));
        }
    }

    private static void AddFrame(MeshBuilder mesh)
    {
        const float Paint = Height + 0.003f;
        mesh.Floor(new(0, Paint, 0), new(0.035f, 2 * HalfLength), Chalk);
        foreach (int side in (int[])[-1, 1])
        {
            mesh.Floor(new(side * (HalfWidth - LineWidth / 2), Paint, 0), new(LineWidth, 2 * HalfLength), Chalk);
            mesh.Floor(new(0, Paint, side * (HalfLength - LineWidth / 2)), new(2 * HalfWidth, LineWidth), Chalk);
            AddEdge(mesh, yaw: 90 + side * 90, HalfLength, HalfWidth);
            AddEdge(mesh, yaw: side * 90, HalfWidth, HalfLength);
            AddPost(mesh, side);
        }
        foreach (float z in LegZs)
            AddLegs(mesh, z);
        mesh.Box(new(0, NetTop - 0.04f, 0), new(2 * NetHalfWidth, 0.08f, 0.035f), new Color(1.25f, 1.25f, 1.25f));
        mesh.Box(new(0, Height + 0.03f, 0), new(2 * NetHalfWidth, 0.03f, 0.02f), Steel);
    }

    /// <summary>One side of the board, with the steel apron under it.</summary>
    private static void AddEdge(MeshBuilder mesh, float yaw, float distance, float halfSpan)
    {
        using var side = mesh.At(new Vector3(0, Height, 0), new Vector3(0, yaw, 0));
        mesh.Panel(new(0, -Thickness / 2, -distance), new(2 * halfSpan, Thickness), Color.Hex(0xC9CFDE));
        mesh.Box(new(0, -0.34f, 0.2f - distance), new(2 * halfSpan - 0.24f, 0.36f, 0.16f), Steel);
        mesh.Panel(new(0, -0.4f, 0.11f - distance), new(2 * halfSpan - 0.24f, 0.045f), Accent);
    }

    private static void AddLegs(MeshBuilder mesh, float z)
    {
        foreach (float x in (float[])[-LegX, LegX])
        {
            mesh.Box(new(x, 2, z), new(0.3f, 3.6f, 0.3f), Steel);
            mesh.Cylinder(new(x, 0.1f, z), 0.26f, 0.2f, Steel.Darker(0.5f), sides: 8);
            mesh.Rod(new(x, 2.1f, z), new(x, 3.6f, z - MathF.CopySign(1.2f, z)), 0.06f, Steel.Lighter(0.2f));
        }
        mesh.Box(new(0, 1.2f, z), new(2 * LegX, 0.2f, 0.16f), Steel.Darker(0.25f));
    }

    private static void AddPost(MeshBuilder mesh, int side)
    {
        float x = side * NetHalfWidth;
        mesh.RoundedBox(new(x, 4.27f, 0), new(0.11f, 0.74f, 0.13f), 0.03f, Steel);
        mesh.RoundedBox(new(x - side * 0.2f, 3.92f, 0), new(0.56f, 0.3f, 0.3f), 0.05f, Steel);
        mesh.Sphere(new(x, NetTop + 0.05f, 0), 0.07f, Accent, sides: 8);
    }

    private static void AddNetting(MeshBuilder mesh)
    {
        const float MeshesPerUnit = 10;
        var size = new Vector2(2 * NetHalfWidth, NetTop - Height - 0.06f);
        mesh.Panel(new(0, Height + size.Y / 2, 0), size, Color.White, new Rect(Vector2.Zero, size * MeshesPerUnit));
    }

    private static Color PaintWeave(Vector2 uv)
    {
        float thread = Noise.Step(0.2f, 0.08f, MathF.Min(MathF.Abs(uv.X - 0.5f), MathF.Abs(uv.Y - 0.5f)));
        return Color.Lerp(Color.Hex(0x05070F).WithAlpha(0.2f), Color.Hex(0x9AA6C4).WithAlpha(0.7f), thread);
    }
}
