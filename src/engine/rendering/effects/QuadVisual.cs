namespace Velotta.Engine.Rendering;

/// <summary>A visual made afresh for each view, out of quads in world space that turn towards the eye.</summary>
public abstract class QuadVisual(Material material) : Visual(material)
{
    public abstract void Write(QuadBatch batch);
}
