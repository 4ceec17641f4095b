namespace Velotta.Game.Scenery;

/// <summary>What every room has: scenery, light, the table, and a camera for when no match brings its own.</summary>
internal static class RoomScene
{
    public static SceneObject Build(string name, Mesh scenery, Lighting lighting, Color table) =>
        new(name)
        {
            Components =
            {
                new RoomSetting { isSceneBased = true },
                new SceneLighting(lighting),
                new MeshRenderer(scenery),
            },
            Children = { TableModel.Build(table), new DriftingCamera().Mount() },
        };

    /// <summary>
    /// Builds something beyond the far end and again, turned about, beyond the near one: a room must look as good to
    /// the player at either end.
    /// </summary>
    public static void AtBothEnds(this MeshBuilder mesh, Action<MeshBuilder> build, float yaw = 0)
    {
        foreach (float turn in (float[])[yaw, yaw + 180])
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, turn, 0)))
                build(mesh);
            mesh.Split();
        }
    }

    /// <summary>Stands what is added next at a place on the floor, turned by <paramref name="yaw"/> degrees.</summary>
    public static MeshBuilder.Placement Standing(this MeshBuilder mesh, float x, float z, float yaw = 0) =>
        mesh.At(new Vector3(x, 0, z), new Vector3(0, yaw, 0));

    /// <summary>Cuts the faces that <paramref name="build"/> adds into cells, for light to play across.</summary>
    public static void InCells(this MeshBuilder mesh, float size, Action build)
    {
        float before = mesh.CellSize;
        mesh.CellSize = size;
        build();
        mesh.CellSize = before;
    }

    /// <summary>A halo of light that faces -z.</summary>
    public static void Halo(this MeshBuilder mesh, Vector3 center, Vector2 size, Color color)
    {
        mesh.Use(Surfaces.Halo);
        mesh.Panel(center, size, color);
    }
}
