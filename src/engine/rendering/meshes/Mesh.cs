namespace Velotta.Engine.Rendering;

/// <summary>
/// A shape, built from its recipe when it is first drawn and so never in a run without a window. Keep one in a
/// static readonly field to share it.
/// </summary>
public sealed class Mesh(Action<MeshBuilder> recipe)
{
    private readonly Lazy<MeshPart[]> parts = new(() =>
    {
        var builder = new MeshBuilder();
        recipe(builder);
        return builder.Build();
    });

    /// <summary>One unit along each edge.</summary>
    public static Mesh Cube { get; } = new(mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));

    /// <summary>One unit across.</summary>
    public static Mesh Sphere { get; } = new(mesh => mesh.Sphere(Vector3.Zero, 0.5f, Color.White, sides: 24));

    /// <summary>A unit square that stands upright and faces -z.</summary>
    public static Mesh Quad { get; } = new(mesh => mesh.Panel(Vector3.Zero, Vector2.One, Color.White));

    /// <summary>A unit square that lies flat and faces up.</summary>
    public static Mesh Tile { get; } = new(mesh => mesh.Floor(Vector3.Zero, Vector2.One, Color.White));

    public MeshPart[] Parts => parts.Value;
}
