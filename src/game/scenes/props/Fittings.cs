namespace Velotta.Game.Scenery;

/// <summary>What is built into the drawing room's walls. The wall stands at z = 0 and faces -z.</summary>
internal static class Fittings
{
    public const float WallHeight = 19;

    private const float DadoHeight = 4.2f;

    private static readonly Color Ivory = Color.Hex(0xEADCC2);
    private static readonly Color Velvet = Color.Hex(0x9C2530);
    private static readonly Material Wallpaper = Surfaces.Baked(Surfaces.Art("wallpaper", 128, 128), Surfaces.Backdrop);
    private static readonly Material Panelling = Surfaces.Baked(Surfaces.Art("panelling", 128, 128), Surfaces.Backdrop);
    private static readonly Material Dusk = Surfaces.Shining(Surfaces.Art("dusk"));
    private static readonly Material Hearth = Surfaces.Shining(Surfaces.Art("hearth", 256, 256));

    public static void Wall(this MeshBuilder mesh, float width)
    {
        const float Papered = WallHeight - DadoHeight;
        const float Pattern = 2.4f;
        mesh.Use(Wallpaper);
        var repeats = new Rect(0, 0, width / Pattern, Papered / Pattern / 1.3f);
        mesh.InCells(
            1.6f,
            () => mesh.Panel(new(0, DadoHeight + Papered / 2, 0), new(width, Papered), Color.White, repeats)
        );
        mesh.Use(Panelling);
        var panels = new Rect(0, 0, MathF.Round(width / 3), 1);
        mesh.InCells(1.6f, () => mesh.Panel(new(0, DadoHeight / 2, 0), new(width, DadoHeight), Color.White, panels));
        mesh.Use(Surfaces.Paint);
        mesh.InCells(4, () => mesh.Box(new(0, WallHeight - 0.5f, -0.2f), new(width, 1, 0.5f), Ivory));
        mesh.Blocker(new(0, WallHeight / 2, 2.05f), new(width, WallHeight, 4));
    }

    /// <summary>A tall window on the evening, between curtains.</summary>
    /// <param name="view">The stretch of the view that it shows, from and to, in 0..1.</param>
    public static void Window(this MeshBuilder mesh, float width, Vector2 view)
    {
        const float Sill = 4.7f;
        const float Height = 9;
        const float Middle = Sill + Height / 2;
        mesh.Use(Dusk);
        mesh.Panel(
            new(0, Middle, -0.05f),
            new(width, Height),
            Color.White,
            new Rect(view.X, 0.01f, view.Y - view.X, 0.98f)
        );

        mesh.Use(Surfaces.Paint);
        int panes = (int)MathF.Round(width / 2.6f);
        for (int bar = 0; bar <= panes; bar++)
            mesh.Box(
                new(width * bar / panes - width / 2, Middle, -0.15f),
                new(bar % 2 == 0 ? 0.26f : 0.12f, Height, 0.2f),
                Ivory
            );
        for (int bar = 1; bar <= 3; bar++)
            mesh.Box(new(0, Sill + Height * bar / 3, -0.14f), new(width, 0.12f, 0.16f), Ivory);
        mesh.InCells(3, () => mesh.Box(new(0, Sill - 0.1f, -0.3f), new(width + 0.6f, 0.3f, 0.7f), Ivory));

        const float Rail = Sill + Height + 0.7f;
        mesh.Rod(new(-width / 2 - 2.2f, Rail, -0.7f), new(width / 2 + 2.2f, Rail, -0.7f), 0.12f, Furniture.Brass);
        mesh.Curtain(-width / 2 - 1.7f, Rail, towards: 1);
        mesh.Curtain(width / 2 + 1.7f, Rail, towards: -1);
        mesh.Lamp(new Lamp(new(0, Middle, -2), Color.Hex(0xA9B4FF), 0.7f, Reach: 9) { Softness = 0 });
    }

    public static void Fireplace(this MeshBuilder mesh)
    {
        var stone = Color.Hex(0xD8C8B0);
        mesh.Use(Hearth);
        mesh.Panel(new(0, 2.15f, -0.2f), new(4.6f, 3.9f), Color.White, Surfaces.Cell(0, 1, 1));
        mesh.Use(Surfaces.Paint);
        foreach (float x in (float[])[-2.75f, 2.75f])
        {
            mesh.InCells(1.2f, () => mesh.Box(new(x, 2.1f, -0.6f), new(1, 4.2f, 1.2f), stone));
            mesh.Box(new(x, 0.55f, -0.7f), new(1.25f, 0.6f, 1.4f), stone.Darker(0.1f));
            mesh.Box(new(x, 3.9f, -0.7f), new(1.25f, 0.3f, 1.4f), stone.Darker(0.1f));
        }
        mesh.InCells(1.5f, () => mesh.Box(new(0, 4.5f, -0.6f), new(6.6f, 1, 1.25f), stone));
        mesh.Box(new(0, 5.15f, -0.8f), new(7.4f, 0.3f, 1.8f), stone.Lighter(0.2f));
        mesh.InCells(1.5f, () => mesh.Box(new(0, 0.12f, -1.4f), new(7.2f, 0.24f, 2.8f), Color.Hex(0x4A403C)));
        mesh.Blocker(new(0, 4.7f, -0.5f), new(6.4f, 1, 1));

        mesh.Halo(new(0, 1.7f, -1.5f), new(9, 7), Color.Hex(0xFF7A1A).WithAlpha(0.5f));
        mesh.Lamp(new Lamp(new(0, 2, -2.6f), Color.Hex(0xFF9448), 5, Reach: 5.5f) { Softness = 0.5f });
    }

    /// <summary>Hangs in folds from the rail and is gathered towards its outer edge.</summary>
    private static void Curtain(this MeshBuilder mesh, float outerX, float top, int towards)
    {
        const int Columns = 12;
        float[] widths = [1.9f, 1.7f, 1.15f, 2, 2.6f, 2.9f];
        float[] heights = [0.1f, 3, 5.2f, 7, 10, top];
        mesh.Sheet(Columns, widths.Length - 1, Corner);

        Vertex Corner(int column, int row)
        {
            float across = (float)column / Columns - (towards < 0 ? 1 : 0);
            var (sin, cos) = float.SinCosPi(column * 2f / 3);
            var position = new Vector3(outerX + across * widths[row], heights[row], -0.75f - 0.22f * cos);
            return new Vertex(position, new Vector3(sin * 0.8f, 0, -1), default, Velvet.Darker(0.3f - 0.3f * cos));
        }
    }
}
