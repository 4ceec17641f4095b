namespace Velotta.Engine.Rendering;

/// <summary>
/// While it runs, the textures of every visual below its object are kept on the graphics card, hidden or not. An effect
/// that first shows at a stroke then neither paints nor uploads its picture in the middle of the rally.
/// </summary>
/// <param name="switchedTo">Textures that the visuals take on in play, such as a trail's for a hard stroke.</param>
public sealed class StandbyTextures(params Texture[] switchedTo) : Component
{
    private readonly List<Texture> textures = [];

    protected internal override void OnEnable()
    {
        foreach (var texture in switchedTo)
            Keep(texture);
        foreach (var visual in Owner.FindAll<Visual>())
        {
            Keep(visual.Material.Texture);
            foreach (var part in (visual as MeshRenderer)?.Mesh.Parts ?? [])
                Keep(part.Material?.Texture);
        }
        World.Current.Graphics.Standby.AddRange(textures);
    }

    protected internal override void OnDisable()
    {
        foreach (var texture in textures)
            World.Current.Graphics.Standby.Remove(texture);
        textures.Clear();
    }

    private void Keep(Texture? texture)
    {
        if (texture is not null && !textures.Contains(texture))
            textures.Add(texture);
    }
}
