namespace Velotta.Game.Scenery;

/// <summary>The drawing room's seats and tables. Each stands on the origin and faces -z.</summary>
internal static class Furniture
{
    public static readonly Color Walnut = Color.Hex(0x7A4526);
    public static readonly Color Brass = Color.Hex(0xE0AE52);

    private static readonly Color China = Color.Hex(0xF4EEE0);
    private static readonly Material Spines = Surfaces.Baked(Surfaces.Art("books"));

    /// <summary>An armchair with one seat, a sofa with more.</summary>
    public static void Sofa(this MeshBuilder mesh, int seats, Color cloth, Color cushion)
    {
        const float SeatWidth = 2.7f;
        float width = seats * SeatWidth;
        mesh.Use(Surfaces.Paint);
        mesh.RoundedBox(new(0, 1.05f, 0), new(width + 0.6f, 1, 3.4f), 0.2f, cloth.Darker(0.15f));
        for (int seat = 0; seat < seats; seat++)
        {
            float x = (seat + 0.5f) * SeatWidth - width / 2;
            mesh.RoundedBox(new(x, 1.85f, -0.3f), new(SeatWidth, 0.75f, 3), 0.3f, cloth);
            using (mesh.At(new(x, 3.1f, 1.35f), new(10, 0, 0)))
                mesh.RoundedBox(Vector3.Zero, new(SeatWidth + 0.1f, 3, 1), 0.45f, cloth);
        }
        foreach (int side in (int[])[-1, 1])
        {
            float x = side * (width / 2 + 0.4f);
            mesh.RoundedBox(new(x, 1.75f, -0.05f), new(0.95f, 2.4f, 3.5f), 0.42f, cloth);
            mesh.Rod(new(x, 0, -1.4f), new(x, 0.7f, -1.35f), 0.16f, Walnut);
            mesh.Rod(new(x, 0, 1.4f), new(x, 0.7f, 1.35f), 0.16f, Walnut);
        }
        using (mesh.At(new(width / 2 - 1.1f, 2.95f, 0.45f), new(22, 14, 9)))
            mesh.RoundedBox(Vector3.Zero, new(1.7f, 1.6f, 0.6f), 0.29f, cushion);
        mesh.Blocker(new(0, 1.1f, 0), new(width + 1, 1.4f, 2.8f));
        mesh.Blocker(new(0, 2.6f, 1.4f), new(width, 3, 0.4f));
    }

    /// <summary>A round table on one leg, 2.6 high.</summary>
    public static void SideTable(this MeshBuilder mesh)
    {
        mesh.Use(Surfaces.Paint);
        Vector2[] leg = [new(0.85f, 0), new(0.2f, 0.3f), new(0.13f, 1), new(0.26f, 1.5f), new(0.12f, 2.45f)];
        mesh.Lathe(Vector3.Zero, leg, Walnut, sides: 8);
        mesh.Cylinder(new(0, 2.52f, 0), 1.3f, 0.16f, Walnut.Lighter(0.08f), sides: 16);
        mesh.Blocker(new(0, 2.3f, 0), new(1.4f, 0.3f, 1.4f));
    }

    public static void Footstool(this MeshBuilder mesh, Color cloth)
    {
        mesh.Use(Surfaces.Paint);
        mesh.RoundedBox(new(0, 1.05f, 0), new(2.4f, 1, 1.9f), 0.38f, cloth);
        foreach (
            var foot in (Vector3[])
                [new(-0.9f, 0, -0.65f), new(0.9f, 0, -0.65f), new(-0.9f, 0, 0.65f), new(0.9f, 0, 0.65f)]
        )
            mesh.Rod(foot, foot.WithY(0.7f), 0.13f, Walnut);
        mesh.Box(new(0.1f, 1.66f, 0), new(1.2f, 0.22f, 0.9f), Color.Hex(0x2A4470));
        mesh.Box(new(0.13f, 1.66f, -0.03f), new(1.18f, 0.14f, 0.88f), China);
        mesh.Blocker(new(0, 1, 0), new(1.9f, 0.7f, 1.4f));
    }

    /// <summary>A side table laid with a pot and two cups.</summary>
    public static void TeaTable(this MeshBuilder mesh)
    {
        mesh.SideTable();
        using var top = mesh.At(new(0, 2.6f, 0));
        var pot = new Vector3(0.2f, 0.33f, 0.35f);
        mesh.Sphere(pot, 0.38f, China, sides: 10);
        mesh.Sphere(pot + new Vector3(0, 0.42f, 0), 0.08f, Brass, sides: 6);
        mesh.Rod(pot, pot + new Vector3(-0.65f, 0.3f, 0), 0.06f, China);
        foreach (var cup in (Vector3[])[new(-0.6f, 0.02f, -0.3f), new(0.4f, 0.02f, -0.6f)])
        {
            mesh.Lathe(cup, [new(0.32f, 0.02f), new(0.1f, 0), new(0.19f, 0.24f)], China, sides: 10);
            mesh.Lathe(cup, [new(0.19f, 0.24f), new(0, 0.22f)], Walnut, sides: 10);
        }
    }

    /// <summary>A low cupboard, 3.9 high.</summary>
    public static void Sideboard(this MeshBuilder mesh, int doors)
    {
        const float DoorWidth = 2.6f;
        float width = doors * DoorWidth + 0.4f;
        mesh.Use(Surfaces.Wood);
        mesh.InCells(1.5f, () => mesh.Box(new(0, 3.78f, 0), new(width + 0.5f, 0.24f, 2.5f), Walnut));
        mesh.Box(new(0, 2.15f, 0.1f), new(width, 3.1f, 2.1f), Walnut.Darker(0.45f));
        for (int door = 0; door < doors; door++)
        {
            float x = (door - (doors - 1) / 2f) * DoorWidth;
            mesh.Use(Surfaces.Wood);
            mesh.Box(new(x, 1.75f, -1), new(DoorWidth - 0.2f, 1.95f, 0.1f), Walnut.Darker(0.12f));
            mesh.Box(new(x, 3.2f, -1), new(DoorWidth - 0.2f, 0.65f, 0.1f), Walnut.Darker(0.12f));
            mesh.Use(Surfaces.Paint);
            mesh.Panel(new(x, 3.2f, -1.1f), new(0.6f, 0.1f), Brass);
            mesh.Panel(new(x + (door % 2 == 0 ? 0.9f : -0.9f), 2, -1.1f), new(0.1f, 0.5f), Brass);
        }
        foreach (float x in (float[])[0.5f - width / 2, width / 2 - 0.5f])
            mesh.Rod(new(x, 0, -0.7f), new(x, 0.6f, -0.7f), 0.18f, Walnut.Darker(0.4f));
        mesh.Blocker(new(0, 2.1f, 0.15f), new(width - 0.1f, 3, 1.9f));
    }

    public static void Bookcase(this MeshBuilder mesh, float width)
    {
        const int Shelves = 6;
        const float Spacing = 1.75f;
        const float Height = Shelves * Spacing + 0.6f;
        mesh.Use(Surfaces.Wood);
        mesh.Panel(new(0, Height / 2, 0.5f), new(width, Height), Walnut.Darker(0.6f));
        foreach (float x in (float[])[-width / 2, 0, width / 2])
            mesh.InCells(3, () => mesh.Box(new(x, Height / 2, 0), new(0.3f, Height, 1.7f), Walnut));
        mesh.Box(new(0, Height, -0.1f), new(width + 0.8f, 0.5f, 2), Walnut);
        for (int shelf = 0; shelf < Shelves; shelf++)
        {
            float y = 0.5f + shelf * Spacing;
            mesh.Use(Surfaces.Wood);
            mesh.Box(new(0, y - 0.1f, 0), new(width, 0.2f, 1.6f), Walnut);
            mesh.Books(new Vector3(0, y, -0.45f), width - 0.3f, shelf);
        }
        mesh.Blocker(new(0, Height / 2, 0.3f), new(width - 0.4f, Height, 1));
    }

    private static void Books(this MeshBuilder mesh, Vector3 foot, float width, int shelf)
    {
        const float Height = 1.55f;
        const int Rows = 4;
        mesh.Use(Spines);
        var row = new Rect(Noise.Hash(shelf), (float)(shelf % Rows) / Rows, width / Height / Rows, 1f / Rows);
        mesh.InCells(2, () => mesh.Panel(foot + new Vector3(0, Height / 2, 0), new(width, Height), Color.White, row));
    }
}
