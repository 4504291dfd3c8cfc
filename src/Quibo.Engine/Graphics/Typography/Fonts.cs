using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Quibo.Engine.Graphics;

public enum FontWeight
{
    Bold,
    Medium,
}

/// <summary>The built-in Latin font, and the system's fonts for whatever it lacks.</summary>
public static class Fonts
{
    private const string PackageResource = "Inter.dll";
    private const float MeasuringSize = 64;

    private static readonly Lazy<Dictionary<FontWeight, SKTypeface>> Latin = new(ReadLatinFaces);
    private static readonly Dictionary<FontWeight, List<SKTypeface>> Fallbacks = [];
    private static readonly Dictionary<(Rune, FontWeight), (SKTypeface, float)> Measured = [];

    /// <summary>Unpacks the built-in font on whatever thread calls, ahead of the first text.</summary>
    public static void WarmUp() => _ = Latin.Value;

    /// <summary>The face that draws a character, and the character's advance as a share of the font size.</summary>
    internal static (SKTypeface Face, float Advance) Measure(Rune character, FontWeight weight)
    {
        if (Measured.TryGetValue((character, weight), out var known))
            return known;

        var face = FaceFor(character, weight);
        using var font = NewFont(face, MeasuringSize);
        return Measured[(character, weight)] = (face, font.MeasureText(character.ToString()) / MeasuringSize);
    }

    internal static SKFont NewFont(SKTypeface face, float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    // With no font that has the character, the Latin face draws its empty box.
    private static SKTypeface FaceFor(Rune character, FontWeight weight)
    {
        var latin = Latin.Value[weight];
        if (character.IsAscii || Has(latin, character))
            return latin;

        if (!Fallbacks.TryGetValue(weight, out var known))
            Fallbacks[weight] = known = [];
        if (known.Find(face => Has(face, character)) is { } match)
            return match;

        // No "zh-Hans" beside it: with a tag that fontconfig does not know, it answers a face with Japanese forms.
        var style = weight == FontWeight.Medium ? SKFontStyle.Normal : SKFontStyle.Bold;
        if (SKFontManager.Default.MatchCharacter(null, style, ["zh-CN"], character.Value) is not { } found)
            return latin;

        known.Add(found);
        return found;
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    // The font package is an assembly whose one manifest resource is an index followed by the files.
    private static Dictionary<FontWeight, SKTypeface> ReadLatinFaces()
    {
        using var assembly = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream(PackageResource)!);
        var directory = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var archive = assembly.GetSectionData(directory.RelativeVirtualAddress)
            .GetContent(sizeof(int), directory.Size - sizeof(int));

        using var index = new BinaryReader(new MemoryStream([.. archive]));
        var filesStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // The version.
        var files = new Dictionary<string, (int Offset, int Size)>();
        for (var count = index.ReadInt32(); count > 0; count--)
            files[index.ReadString()] = (index.ReadInt32(), index.ReadInt32());

        return Enum.GetValues<FontWeight>().ToDictionary(weight => weight, weight =>
        {
            var (offset, size) = files[$"/Assets/Inter-{weight}.ttf"];
            return SKTypeface.FromData(SKData.CreateCopy(archive.AsSpan(filesStart + offset, size)));
        });
    }
}
