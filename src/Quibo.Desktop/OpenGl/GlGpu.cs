/*
 * Draws through one vertex array, one vertex buffer and one index buffer, which the constructor
 * binds and each Draw refills. SetTarget picks the framebuffer and keeps its viewport, to which
 * Clear confines itself unless told to take the whole target. Draw sets the program, uniforms,
 * textures, scissor, blending, depth and culling from its call, so it does not rely on what the
 * previous draw left. A shader that fails to compile or link surfaces as a ShaderException with
 * the driver's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quibo.Desktop;

/// <summary>The engine's GPU on the OpenGL 3.3 context that is current.</summary>
public sealed unsafe partial class GlGpu : IGpu
{
    // The engine's projections give depths from 0 to 1; OpenGL wants them from -1 to 1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// Functions are looked up through SDL, so the window's context has to be current before this
    /// object is built.
    /// </summary>
    private readonly GL _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    private readonly Dictionary<(int Program, string Name), int> _uniformLocations = [];
    private readonly uint _unfiltered;
    private PixelRect _viewport;

    public GlGpu()
    {
        // A core context draws nothing without a vertex array bound. The attributes below record
        // the array buffer bound at that moment, so both buffers are bound first.
        _gl.BindVertexArray(_gl.GenVertexArray());
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _gl.GenBuffer());
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _gl.GenBuffer());
        // The offsets must match the layout of Vertex: three floats end at 12, two more at 20,
        // four bytes at 24, and three floats follow. Normalising turns bytes from 0 to 255 into 0
        // to 1 and leaves floats alone.
        DescribeAttribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        DescribeAttribute(1, 2, VertexAttribPointerType.Float, offset: 12);
        DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
        DescribeAttribute(3, 3, VertexAttribPointerType.Float, offset: 24);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Dither);
        _unfiltered = NewUnfilteredSampler();
    }

    public int CreateProgram(string vertexSource, string fragmentSource)
    {
        var program = _gl.CreateProgram();
        AttachShader(program, ShaderStage.Vertex, vertexSource);
        AttachShader(program, ShaderStage.Fragment, fragmentSource);
        _gl.LinkProgram(program);
        return _gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? (int)program
            : throw new ShaderException(stage: null, _gl.GetProgramInfoLog(program).Trim());
    }

    public void SetTarget(int texture, PixelRect viewport)
    {
        _viewport = viewport;
        // Texture 0 stands for the window's own framebuffer.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, texture == 0 ? 0 : FramebufferOf(texture, viewport));
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    public void Clear(Color? color, bool depth, bool wholeTarget)
    {
        // OpenGL's clear ignores the viewport but obeys the scissor, so the scissor is what keeps
        // it inside the area.
        SetScissor(wholeTarget ? null : _viewport);
        // A draw that writes no depth leaves the mask off, and the depth clear would then do
        // nothing.
        _gl.DepthMask(true);
        // The colour is multiplied by its alpha, to suit the blending in Draw: red 1 at alpha 0.5
        // is stored as 0.5.
        if (color is { } fill)
            _gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
        _gl.Clear((color is null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var state = call.State;
        // Uniforms are set on the program in use, so this comes before SetUniforms.
        _gl.UseProgram((uint)state.Program);
        SetUniforms(call);
        BindTexture(unit: 0, state.Texture);
        // A bound sampler overrides the texture's own settings, so an unfiltered draw also clamps
        // at the edges, even for a repeating texture. Sampler 0 gives the texture its own settings
        // back.
        _gl.BindSampler(unit: 0, state.IsFiltered ? 0 : _unfiltered);

        SetScissor(state.Scissor);
        Switch(EnableCap.Blend, state.Blend != Blend.Opaque);
        // The source factor is One because colours are expected already multiplied by alpha.
        // Additive keeps all of what lies beneath; otherwise it is scaled by one minus the
        // source's alpha.
        _gl.BlendFunc(BlendingFactor.One, state.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
        Switch(EnableCap.DepthTest, state.TestsDepth);
        _gl.DepthMask(state.WritesDepth);
        Switch(EnableCap.CullFace, state.CullsBackFaces);

        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        var primitive = state.Primitive == Primitive.Lines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        // The null is an offset of zero into the bound index buffer, not a missing array.
        _gl.DrawElements(primitive, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void ReadPixels(PixelRect area, Span<byte> rgba) =>
        _gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);

    private void AttachShader(uint program, ShaderStage stage, string source)
    {
        var shader = _gl.CreateShader(stage == ShaderStage.Vertex ? ShaderType.VertexShader : ShaderType.FragmentShader);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ShaderException(stage, _gl.GetShaderInfoLog(shader).Trim());

        _gl.AttachShader(program, shader);
        // Deletion only marks the shader while it is attached; OpenGL frees it along with the
        // program.
        _gl.DeleteShader(shader);
    }

    private void DescribeAttribute(uint location, int count, VertexAttribPointerType type, nint offset)
    {
        _gl.EnableVertexAttribArray(location);
        _gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(Vertex), (void*)offset);
    }

    private void SetUniforms(in DrawCall call)
    {
        // With row vectors the depth becomes 2z - w, so after the division 0 goes to -1, 0.5 to 0
        // and 1 to 1.
        var viewProjection = call.ViewProjection * ToGlDepth;
        var elements = MemoryMarshal.CreateReadOnlySpan(ref viewProjection.M11, 16);
        // No transposing is needed: rows laid out for row vectors read as the columns that OpenGL
        // expects.
        _gl.UniformMatrix4(LocationOf(call.State.Program, "viewProjection"), transpose: false, elements);

        var unit = 0;
        for (var i = 0; i < call.Uniforms.Count; i++)
        {
            var uniform = call.Uniforms[i];
            var location = LocationOf(call.State.Program, uniform.Name);
            switch (uniform.Kind)
            {
                case UniformKind.Float:
                    _gl.Uniform1(location, uniform.Value.X);
                    break;
                case UniformKind.Vector:
                    _gl.Uniform4(location, uniform.Value);
                    break;
                case UniformKind.Texture:
                    // Unit 0 belongs to the draw's main texture, so the first texture among the
                    // uniforms takes unit 1.
                    BindTexture(++unit, uniform.Texture);
                    _gl.Uniform1(location, unit);
                    break;
            }
        }
    }

    private int LocationOf(int program, string name)
    {
        // A name that the program does not use yields -1, which is cached too; OpenGL silently
        // ignores values set there.
        if (!_uniformLocations.TryGetValue((program, name), out var location))
            _uniformLocations[(program, name)] = location = _gl.GetUniformLocation((uint)program, name);
        return location;
    }

    private void SetScissor(PixelRect? area)
    {
        Switch(EnableCap.ScissorTest, area is not null);
        if (area is var (x, y, width, height))
            _gl.Scissor(x, y, (uint)width, (uint)height);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
