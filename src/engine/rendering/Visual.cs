namespace Velotta.Engine.Rendering;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Visual(Material material) : Component
{
    public Material Material { get; set; } = material;

    protected internal override void OnEnable() => World.Current.Graphics.Visuals.Add(this);

    protected internal override void OnDisable() => World.Current.Graphics.Visuals.Remove(this);
}
