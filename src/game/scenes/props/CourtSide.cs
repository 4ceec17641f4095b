namespace Velotta.Game.Scenery;

/// <summary>What stands around a tournament court. Each piece stands on the origin and faces -z.</summary>
internal static class CourtSide
{
    public const float BoardWidth = 8;
    public const float BoardHeight = 2;

    private const int BoardDesigns = 4;

    /// <summary>The design that bears the tour's name.</summary>
    public static readonly Rect Wordmark = Surfaces.Cell(3, 1, BoardDesigns);

    private static readonly Color Steel = Color.Hex(0x252A38);
    private static readonly Material Crest = new()
    {
        Shader = Shader.UnlitTransparent,
        Texture = Surfaces.Art("crest"),
        TakesBakedLight = true,
        Order = -5,
    };

    /// <summary>A run of advertising boards. The middle one, which the ball is seen against, is the plainest.</summary>
    public static void Boards(this MeshBuilder mesh, int count, Material faces, Color frame)
    {
        for (int board = 0; board < count; board++)
        {
            float x = (board - (count - 1) / 2f) * BoardWidth;
            var design = DesignOf(board, count);
            mesh.Use(faces);
            mesh.InCells(
                4,
                () =>
                    mesh.Panel(
                        new(x, 0.2f + BoardHeight / 2, 0),
                        new(BoardWidth - 0.14f, BoardHeight),
                        Color.White,
                        design
                    )
            );
            mesh.Use(Surfaces.Paint);
            mesh.Box(new(x, 1.17f, 0.18f), new(BoardWidth - 0.04f, BoardHeight + 0.32f, 0.3f), frame);
        }
        mesh.Blocker(new(0, 1.1f, 0.25f), new(count * BoardWidth, 2.2f, 0.3f));
    }

    /// <summary>The picture of <see cref="Boards"/> in a polished floor, fading away from them.</summary>
    public static void MirroredBoards(this MeshBuilder mesh, int count, Material glare)
    {
        const float Length = 5.5f;
        mesh.Use(glare);
        for (int board = 0; board < count; board++)
        {
            float left = (board - count / 2f) * BoardWidth;
            var design = DesignOf(board, count);
            mesh.Sheet(
                1,
                1,
                (column, row) =>
                    new Vertex(
                        new Vector3(left + column * BoardWidth, 0.03f, (row - 1) * Length),
                        Vector3.UnitY,
                        design.PointAt(new Vector2(column, row)),
                        Color.White.WithAlpha(row * 0.42f)
                    )
            );
        }
    }

    /// <summary>The tour's crest, printed on the floor.</summary>
    public static void FloorCrest(this MeshBuilder mesh, float size, Color ink)
    {
        mesh.Use(Crest);
        mesh.InCells(2, () => mesh.Floor(new(0, 0.03f, 0), new Vector2(size), ink));
    }

    public static void UmpireDesk(this MeshBuilder mesh, Material faces, Color body)
    {
        mesh.Use(Surfaces.Paint);
        mesh.InCells(1.3f, () => mesh.Box(new(0, 1.5f, 0), new(4.6f, 3, 2), body));
        mesh.RoundedBox(new(0, 3.08f, 0), new(5, 0.2f, 2.4f), 0.08f, Color.Hex(0xE8ECF6));
        mesh.RoundedBox(new(0, 3.4f, 2.6f), new(2, 2, 0.35f), 0.16f, Steel);
        mesh.RoundedBox(new(0, 2, 1.9f), new(2, 0.3f, 1.7f), 0.14f, Steel);
        mesh.Rod(new(0, 0, 2.5f), new(0, 2.6f, 2.5f), 0.12f, Steel);
        mesh.Box(new(0.5f, 3.22f, 0), new(1.3f, 0.06f, 0.95f), Color.Hex(0x8A5A30));
        mesh.Bottle(new(-1.6f, 3.18f, -0.2f), Color.Hex(0x7FD6F5));
        mesh.Blocker(new(0, 1.5f, 0), new(4.4f, 2.9f, 1.8f));
        mesh.Use(faces);
        mesh.Panel(new(0, 1.9f, -1.03f), new(4.4f, 1.1f), Color.White, Wordmark);
    }

    /// <summary>A player's corner: a box with a towel over its edge, and drinks.</summary>
    public static void TowelBox(this MeshBuilder mesh, Color body, Color towel)
    {
        mesh.Use(Surfaces.Paint);
        mesh.RoundedBox(new(0, 1.1f, 0), new(2.2f, 2.2f, 1.8f), 0.14f, body);
        mesh.RoundedBox(new(-0.3f, 1.62f, -0.3f), new(1.1f, 1.35f, 1.4f), 0.12f, towel);
        mesh.Panel(new(-0.3f, 1.25f, -1.01f), new(0.9f, 0.12f), body);
        mesh.Bottle(new(0.65f, 2.2f, 0.2f), Color.Hex(0xFF9A3C));
        mesh.Blocker(new(0, 1, 0), new(1.9f, 2, 1.5f));
    }

    public static void KitBag(this MeshBuilder mesh, Color cloth)
    {
        var trim = Color.Hex(0xE5383B);
        mesh.Use(Surfaces.Paint);
        mesh.RoundedBox(new(0, 0.7f, 0), new(3.2f, 1.4f, 1.5f), 0.5f, cloth);
        foreach (float x in (float[])[-0.7f, 0.7f])
        {
            using (mesh.At(new(x, 0.7f, 0), scale: new(0.15f, 1, 1)))
                mesh.RoundedBox(Vector3.Zero, new(1.4f, 1.46f, 1.56f), 0.5f, trim);
            mesh.Rod(new(x, 1.4f, 0), new(x / 2, 1.85f, 0), 0.06f, trim, sides: 4);
        }
        mesh.Rod(new(-0.37f, 1.85f, 0), new(0.37f, 1.85f, 0), 0.08f, trim, sides: 4);
        mesh.Blocker(new(0, 0.6f, 0), new(2.6f, 1, 1));
    }

    public static void TelevisionCamera(this MeshBuilder mesh)
    {
        var head = new Vector3(0, 4.4f, 0);
        mesh.Use(Surfaces.Paint);
        foreach (var foot in (Vector3[])[new(-1.2f, 0, -0.7f), new(1.2f, 0, -0.7f), new(0, 0, 1.3f)])
            mesh.Rod(foot, head, 0.08f, Steel.Lighter(0.3f), sides: 4);
        mesh.RoundedBox(head + new Vector3(0, 0.55f, 0), new(0.9f, 1.1f, 1.9f), 0.12f, Steel.Lighter(0.12f));
        mesh.Box(head + new Vector3(0, 0.5f, -1.35f), new(0.95f, 0.8f, 0.8f), Steel.Darker(0.5f));
        mesh.Use(Surfaces.Bright);
        mesh.Box(head + new Vector3(0, 1.2f, -0.6f), new(0.2f), Color.Hex(0xFF3040));
    }

    private static void Bottle(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Lathe(
            foot,
            [new(0.19f, 0), new(0.19f, 0.65f), new(0.08f, 0.82f), new(0.08f, 0.98f), new(0, 1)],
            color,
            sides: 6
        );

    private static Rect DesignOf(int board, int count) => Surfaces.Cell(Math.Abs(board - count / 2), 1, BoardDesigns);
}
