namespace Velotta.Engine.Rendering;

/// <param name="Color">May exceed 1 where bright light is baked in.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
