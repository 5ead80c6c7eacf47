using System.Collections.Concurrent;

namespace Halvecroft.Marlowick.Content;

/// <summary>The game's drawings. Each is made once and shared.</summary>
public static class Artwork
{
    public const string BoldLettering = """ font-family="Inter" font-weight="700" """;

    private static readonly ConcurrentDictionary<string, Picture> ByName = [];
    private static readonly ConcurrentDictionary<string, Picture> BySource = [];
    private static readonly Lazy<Task> Warming = new(() => Task.Run(() => Get("Products/mouse").Texture.Paint()));

    /// <summary>The drawing in the file Art/<paramref name="name"/>.svg.</summary>
    public static Picture Get(string name) => ByName.GetOrAdd(name, Load);

    /// <summary>A drawing of SVG shapes, which all inherit the attributes in <paramref name="style"/>.</summary>
    public static Picture Compose(string viewBox, string shapes, string style = "") => BySource.GetOrAdd(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}" {style}>{shapes}</svg>""",
        source => new Picture(source));

    /// <summary>The drawing centred in a square, for a place that any shape of picture must fit.</summary>
    public static Picture Squared(string name)
    {
        var inner = Source(name).Replace("<svg ", """<svg width="100" height="100" """, StringComparison.Ordinal);
        return Compose("0 0 100 100", inner);
    }

    /// <summary>
    /// Paints a drawing with lettering on a worker, once in a process, so that the painter's code is compiled before a
    /// frame waits for it: the first drawing would otherwise cost its frame about a quarter of a second.
    /// </summary>
    public static void WarmUp() => _ = Warming.Value;

    private static Picture Load(string name) => new(Source(name));

    private static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Artwork).Assembly.GetManifestResourceStream(name)
            ?? throw new ArgumentException($"There is no drawing named '{name}'.", nameof(name)));
        return reader.ReadToEnd();
    }
}
