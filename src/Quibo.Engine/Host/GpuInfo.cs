namespace Quibo.Engine.Host;

/// <summary>Ways to lay out a texture's pixels. The numbers appear in device reports, so they never change.</summary>
public enum TextureFormat
{
    Red8 = 1,
    Rgb8 = 2,
    Rgba8 = 3,
    RgbaHalf = 4,
    RgbaFloat = 5,
    S3tc = 10,
    Bptc = 11,
    Etc2 = 12,
    Astc = 13,
}

/// <summary>What a graphics device says of itself.</summary>
/// <param name="MemoryMegabytes">0 when the driver does not tell.</param>
/// <param name="ShaderLevel">Ten times the version of its shading language.</param>
public sealed record GpuInfo(
    string Name, string Type, int MemoryMegabytes, int MaxTextureSize, int ShaderLevel, IReadOnlyList<TextureFormat> Formats);
