/*
 * Builds one OpenGL program from surface.vert and surface.frag, with LIT and TEXTURED defined or
 * left out by the constructor's flags, and feeds it its uniforms. Use binds the program and sends
 * what a whole view shares; SetSurface then sends what differs from draw to draw. Use has to come
 * first, because uniforms go to whichever program is bound.
 */
using Silk.NET.OpenGL;

namespace Velotta.Desktop.Rendering;

/// <summary>One variant of the surface shader.</summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public SurfaceProgram(GL gl, string folder, bool isLit, bool isTextured)
    {
        this.gl = gl;
        // GLSL wants the version line before all other code, so it heads this text, which Attach
        // puts before the file's own.
        string header =
            $"#version 330 core\n{(isLit ? "#define LIT\n" : "")}{(isTextured ? "#define TEXTURED\n" : "")}";
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header, Path.Combine(folder, "surface.vert"));
        Attach(ShaderType.FragmentShader, header, Path.Combine(folder, "surface.frag"));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new HostException($"Cannot link the surface shader: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use(in Viewpoint view)
    {
        gl.UseProgram(handle);
        Set("viewProjection", view.ViewProjection);
        gl.Uniform3(At("eye"), view.Eye);
        gl.Uniform3(At("keyDirection"), view.KeyDirection);
        Set("key", view.Lighting.Key);
        Set("sky", view.Lighting.Sky);
        Set("ground", view.Lighting.Ground);
        Set("sheen", view.Lighting.Sheen);
    }

    public void SetSurface(in DrawList.Draw draw, float seconds)
    {
        var (material, color, blending) = (draw.Material, draw.Material.Color, draw.Blending);
        Set("model", draw.Model);
        Set("emission", material.Emission);
        // A fringe ignores the material's alpha and sends 1.
        gl.Uniform4(At("tint"), color.R, color.G, color.B, draw.IsFringe ? 1 : color.A);
        gl.Uniform1(At("gloss"), material.Gloss);
        gl.Uniform2(At("uvOffset"), material.TextureOffset);
        gl.Uniform2(At("sway"), material.Sway, seconds);
        // Opaque sends (1, 1), additive (0, 0) and other modes (0, 1).
        gl.Uniform2(At("blending"), blending == Blending.Opaque ? 1f : 0, blending == Blending.Additive ? 0f : 1);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private void Set(string name, Color color) => gl.Uniform3(At(name), color.R, color.G, color.B);

    /// <summary>
    /// Sent untransposed: Matrix4x4 keeps its rows in order and OpenGL reads them as columns, which
    /// suits a shader that writes matrix * vector.
    /// </summary>
    private void Set(string name, Matrix4x4 matrix) => gl.UniformMatrix4(At(name), 1, false, (float*)&matrix);

    /// <summary>
    /// A name that the linked variant does not use is remembered as -1, which OpenGL ignores on
    /// upload, so callers set the same uniforms on all variants.
    /// </summary>
    private int At(string name) =>
        locations.TryGetValue(name, out int location)
            ? location
            : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string header, string path)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + File.ReadAllText(path));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new HostException($"Cannot compile {path}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader for deletion; OpenGL keeps it while it is attached to the
        // program.
        gl.DeleteShader(shader);
    }
}
