namespace Velotta.Engine.Rendering;

/// <summary>Lights the scene for as long as it is enabled.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    protected internal override void OnEnable() => World.Current.Graphics.Lighting = lighting;

    protected internal override void OnDisable()
    {
        if (ReferenceEquals(World.Current.Graphics.Lighting, lighting))
            World.Current.Graphics.Lighting = Lighting.Studio;
    }
}
