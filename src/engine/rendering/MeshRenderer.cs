namespace Velotta.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose. The material serves the parts that bring none of their own.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Visual(material ?? new Material())
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A new object that shows a mesh.</summary>
    public static SceneObject Create(string name, Mesh mesh, Material? material = null) =>
        new(name) { Components = { new MeshRenderer(mesh, material) } };

    /// <summary>Makes the geometry and pixels of a tree now, so that its first frame need not.</summary>
    internal static SceneObject Prewarm(SceneObject tree)
    {
        foreach (var renderer in tree.FindAll<MeshRenderer>())
        {
            foreach (var part in renderer.Mesh.Parts)
                _ = (part.Material ?? renderer.Material).Texture?.Pixels;
        }
        return tree;
    }
}
