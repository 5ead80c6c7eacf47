namespace Halvecroft.Marlowick.Content;

/// <summary>A chord by its symbol ("Bbmaj7"), kept in one register so that its notes move by small steps.</summary>
internal sealed class Chord(string symbol)
{
    private const int LowestBassNote = 24;
    private const int LowestChordNote = 43;
    private const int FifthInterval = 7;

    private static readonly Dictionary<string, int[]> Intervals = new()
    {
        ["maj7"] = [4, 7, 11, 14],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [4, 7, 9, 14],
        ["9"] = [4, 7, 10, 14],
        ["sus"] = [5, 7, 10, 14],
    };

    private readonly int root = Pitch.Semitone(symbol);

    public float Root => Above(LowestBassNote, 0);

    public float Fifth => Above(LowestBassNote, FifthInterval);

    /// <summary>The pitches above the bass, lowest first.</summary>
    public float[] Notes => [.. Intervals[symbol[1..].TrimStart('#', 'b')].Select(step => Above(LowestChordNote, step)).Order()];

    private float Above(int lowest, int interval) =>
        Pitch.Of(lowest + (root + interval + Pitch.Octave - lowest % Pitch.Octave) % Pitch.Octave);
}
