using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection.PortableExecutable;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Halvecroft.Marlowick.Engine;

/// <summary>The one family of all our text. The system's fonts are never used, so every device shows the same.</summary>
internal sealed class Typefaces : ITypefaceProvider
{
    /// <summary>In ems.</summary>
    public const float CapitalHeight = 0.727f;

    private const float MeasuringSize = 1024;

    private static readonly SKTypeface[] ByWeight = Load();
    // Letters are measured while the game is being built, and on the worker that warms up the painting of them.
    private static readonly ConcurrentDictionary<(char, FontWeight), float> Advances = [];

    public static SKTypeface Of(FontWeight weight) => ByWeight[(int)weight];

    /// <summary>In ems.</summary>
    public static float AdvanceOf(char character, FontWeight weight)
    {
        if (Advances.TryGetValue((character, weight), out var advance))
            return advance;

        using var font = new SKFont(Of(weight), MeasuringSize) { LinearMetrics = true, Subpixel = true };
        return Advances[(character, weight)] = font.MeasureText(character.ToString()) / MeasuringSize;
    }

    /// <summary>Carriage returns, and the direction marks that some number formats hold.</summary>
    public static bool IsInvisible(char character) =>
        character != '\n' && char.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    public static bool CanShow(string text)
    {
        using var font = new SKFont(Of(FontWeight.Regular));
        return text.All(character => IsInvisible(character) || font.ContainsGlyph(character));
    }

    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        Of(weight switch
        {
            >= SKFontStyleWeight.Bold => FontWeight.Bold,
            >= SKFontStyleWeight.SemiBold => FontWeight.SemiBold,
            >= SKFontStyleWeight.Medium => FontWeight.Medium,
            _ => FontWeight.Regular,
        });

    private static SKTypeface[] Load()
    {
        var files = ReadFontPackage();
        return [.. Enum.GetNames<FontWeight>().Select(name => SKTypeface.FromData(files[$"/Assets/Inter-{name}.ttf"]))];
    }

    // The package is an assembly with a single resource: an index of files, followed by their data.
    private static Dictionary<string, SKData> ReadFontPackage()
    {
        using var assembly = new PEReader(typeof(Typefaces).Assembly.GetManifestResourceStream("Fonts")!);
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var content = assembly.GetSectionData(resources.RelativeVirtualAddress).GetReader(0, resources.Size);
        var archive = content.ReadBytes(content.ReadInt32());

        using var index = new BinaryReader(new MemoryStream(archive));
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32(); // The index's version.

        Dictionary<string, SKData> files = [];
        for (var remaining = index.ReadInt32(); remaining > 0; remaining--)
        {
            var (name, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            files[name] = SKData.CreateCopy(archive.AsSpan(dataStart + offset, size));
        }

        return files;
    }
}
