using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>Draws what one camera sees into the bound framebuffer.</summary>
internal sealed class SurfacePainter : IDisposable
{
    /// <summary>A minute: long enough that an effect seen once a rally is never uploaded twice.</summary>
    private const int KeptFrames = 3600;

    /// <summary>The sway's clock starts again after this long, before it loses its precision.</summary>
    private const double SwayPeriod = 3600;

    /// <summary>
    /// A software renderer sets up every triangle on this thread and rasterises on its own threads only once the
    /// draws are flushed. Flushing after this many triangles lets it rasterise the first of a view while this thread
    /// sets up the rest. Fewer would spend more on each flush than is gained.
    /// </summary>
    private const int TrianglesPerFlush = 2500;

    private static readonly string[] BlendingNames = Enum.GetNames<Blending>();

    private static readonly Texture Blank = new(2, 2, _ => Color.White);

    private readonly GL gl;
    private readonly bool flushesInChunks;
    private readonly DrawList list = new();
    private readonly GpuMesh quads;
    private readonly GpuCache<(MeshPart Part, int Revision), GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly GpuCache<(bool IsLit, bool IsTextured), SurfaceProgram> programs;

    /// <param name="isSoftware">Whether the processor rasterises, for want of a graphics card.</param>
    public SurfacePainter(
        GL gl,
        string shaderFolder,
        Func<Texture, byte[]> rasterise,
        bool isAnisotropic,
        bool isSoftware
    )
    {
        (this.gl, flushesInChunks) = (gl, isSoftware);
        quads = new GpuMesh(gl);
        meshes = new(key => new GpuMesh(gl, key.Part), KeptFrames);
        programs = new(kind => new SurfaceProgram(gl, shaderFolder, kind.IsLit, kind.IsTextured), int.MaxValue);
        textures = new(
            texture => new(gl, texture.Width, texture.Height, texture.Pixels ?? rasterise(texture), isAnisotropic),
            KeptFrames
        );
    }

    /// <param name="profile">Times each draw apart, by what it draws and how it blends, when given.</param>
    public void Paint(World world, in Viewpoint view, FrameProfile? profile = null)
    {
        profile?.NoteDraw("", "collect");
        list.Collect(world.Graphics, view);
        if (list.Quads.Count > 0)
            quads.Fill(list.Quads.Vertices);

        float seconds = (float)(world.Clock.Now % SwayPeriod);
        SurfaceProgram? inUse = null;
        int unflushed = 0;
        foreach (var draw in list.Draws)
        {
            var material = draw.Material;
            profile?.NoteDraw(
                draw.Source,
                draw.IsFringe ? "fringe" : BlendingNames[(int)draw.Blending],
                draw.Triangles
            );
            var program = programs[(material.Shader.IsLit, BindTexture(material))];
            if (program != inUse)
                (inUse = program).Use(view);
            program.SetSurface(draw, seconds);
            SetBlending(draw);
            Switch(EnableCap.CullFace, draw.Part is not null && !material.IsTwoSided);
            (draw.Part is null ? quads : meshes[(draw.Part, draw.Part.Revision)]).Draw(draw.First, draw.Count);
            if (flushesInChunks && (unflushed += draw.Triangles) >= TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
        gl.DepthMask(true);
    }

    /// <summary>Compiles every program that a surface may be drawn with, which takes a software renderer a while.</summary>
    public void WarmUp()
    {
        foreach (bool isLit in (bool[])[false, true])
        {
            foreach (bool isTextured in (bool[])[false, true])
                _ = programs[(isLit, isTextured)];
        }
    }

    /// <summary>Uploads all that is live, seen or not, so that the wait falls behind a loading screen and not in play.</summary>
    /// <remarks>The draw list is sized here too: for every part and its fringe, and for every edge that might show.</remarks>
    public void Prepare(GraphicsWorld graphics, bool feathersEdges)
    {
        var (draws, fringeVertices) = (0, 0);
        foreach (var visual in graphics.Visuals)
        {
            BindTexture(visual.Material);
            draws++;
            foreach (var part in (visual as MeshRenderer)?.Mesh.Parts ?? [])
            {
                var material = part.Material ?? visual.Material;
                BindTexture(material);
                _ = meshes[(part, part.Revision)];
                draws += MeshRuns.IsCut(part) ? MeshRuns.Of(part).Length : 1;
                if (feathersEdges && EdgeFeather.Applies(material))
                    (draws, fringeVertices) = (
                        draws + 1,
                        fringeVertices + MeshEdges.Of(part).Length * EdgeFeather.VerticesPerEdge
                    );
            }
        }
        foreach (var texture in graphics.Standby)
            _ = textures[texture];
        list.Reserve(draws, fringeVertices);
        quads.Reserve(list.Quads.Capacity);
    }

    /// <summary>
    /// Frees the meshes and textures that nothing live uses. Called after <see cref="Prepare"/> when a scene has
    /// been swapped, so that the room just left gives its memory back at once rather than a minute later.
    /// </summary>
    public void FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void Dispose()
    {
        quads.Dispose();
        meshes.Dispose();
        textures.Dispose();
        programs.Dispose();
    }

    /// <summary>
    /// Blended surfaces always get a texture. A software renderer compiles code for each new combination of states,
    /// so fewer combinations mean fewer stalls in play.
    /// </summary>
    private bool BindTexture(Material material)
    {
        if ((material.Texture ?? (material.Shader.Blending == Blending.Opaque ? null : Blank)) is not { } texture)
            return false;

        gl.BindTexture(GLEnum.Texture2D, textures[texture].Handle);
        return true;
    }

    private void SetBlending(in DrawList.Draw draw)
    {
        Switch(EnableCap.Blend, draw.Blending != Blending.Opaque);
        // A see-through solid still hides its own far parts.
        gl.DepthMask(draw.Blending == Blending.Opaque || (draw.Material.Shader.IsLit && !draw.IsFringe));
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
