/*
 * Creates and deletes textures, and gives a texture a framebuffer of its own the first time it is
 * drawn into. That framebuffer and its depth buffer are kept under the texture's name until
 * DeleteTexture removes all three.
 */
using Silk.NET.OpenGL;

namespace Quibo.Desktop;

public sealed unsafe partial class GlGpu
{
    private readonly Dictionary<int, (uint Framebuffer, uint Depth)> _targets = [];

    public int CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, bool repeats)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var texture = (int)_gl.GenTexture();
        var wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        BindTexture(unit: 0, texture);
        // No mipmaps are uploaded, and OpenGL's default minifying filter needs them, so the
        // texture would be incomplete without this line.
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);

        // An empty span gives a texture cleared to transparent black: 256 by 256 takes 262,144
        // zero bytes.
        var pixels = rgba.IsEmpty ? new byte[width * height * 4] : rgba;
        _gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return texture;
    }

    public void DeleteTexture(int texture)
    {
        // Only textures that have been drawn into have an entry. Removing it also matters because
        // OpenGL may hand out the same name again.
        if (_targets.Remove(texture, out var target))
        {
            _gl.DeleteFramebuffer(target.Framebuffer);
            _gl.DeleteRenderbuffer(target.Depth);
        }

        _gl.DeleteTexture((uint)texture);
    }

    private uint NewUnfilteredSampler()
    {
        var sampler = _gl.GenSampler();
        _gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Nearest);
        _gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Nearest);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        return sampler;
    }

    private void BindTexture(int unit, int texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, (uint)texture);
    }

    /// <summary>
    /// Only the first call for a texture uses the area, whose width and height size the depth
    /// buffer. That call also leaves the new framebuffer bound, while later ones just look it up,
    /// so the caller binds the result itself.
    /// </summary>
    private uint FramebufferOf(int texture, PixelRect area)
    {
        if (_targets.TryGetValue(texture, out var target))
            return target.Framebuffer;

        const FramebufferTarget Frame = FramebufferTarget.Framebuffer;
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        target = _targets[texture] = (_gl.GenFramebuffer(), _gl.GenRenderbuffer());
        _gl.BindRenderbuffer(Buffer, target.Depth);
        _gl.RenderbufferStorage(Buffer, InternalFormat.DepthComponent24, (uint)area.Width, (uint)area.Height);
        _gl.BindFramebuffer(Frame, target.Framebuffer);
        _gl.FramebufferTexture2D(Frame, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, (uint)texture, 0);
        _gl.FramebufferRenderbuffer(Frame, FramebufferAttachment.DepthAttachment, Buffer, target.Depth);
        return target.Framebuffer;
    }
}
