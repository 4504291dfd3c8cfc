/*
 * Reports what the current context offers by asking the driver at each call, trying every texture
 * format against Supports.
 */
using Silk.NET.OpenGL;

namespace Quibo.Desktop;

public sealed partial class GlGpu
{
    private const string MemoryExtension = "GL_NVX_gpu_memory_info";
    private const GLEnum DedicatedKilobytes = (GLEnum)0x9047;

    /// <summary>
    /// The version is packed in one number, so 3.3 gives 33. Memory is divided from kilobytes to
    /// megabytes, and is 0 without the extension.
    /// </summary>
    public GpuInfo Describe() => new(
        _gl.GetStringS(StringName.Renderer),
        "OpenGLCore",
        _gl.IsExtensionPresent(MemoryExtension) ? _gl.GetInteger(DedicatedKilobytes) / 1024 : 0,
        _gl.GetInteger(GLEnum.MaxTextureSize),
        10 * _gl.GetInteger(GLEnum.MajorVersion) + _gl.GetInteger(GLEnum.MinorVersion),
        Array.FindAll(Enum.GetValues<TextureFormat>(), Supports));

    /// <summary>
    /// A format with no case here counts as supported.
    /// </summary>
    private bool Supports(TextureFormat format) => format switch
    {
        TextureFormat.S3tc => _gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc"),
        TextureFormat.Bptc => _gl.IsExtensionPresent("GL_ARB_texture_compression_bptc"),
        TextureFormat.Etc2 => _gl.IsExtensionPresent("GL_ARB_ES3_compatibility"),
        TextureFormat.Astc => _gl.IsExtensionPresent("GL_KHR_texture_compression_astc_ldr"),
        _ => true,
    };
}
