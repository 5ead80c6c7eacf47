namespace Halvecroft.Marlowick.Content;

/// <summary>Notes by name ("A4", "F#5", "Bb3"), as semitones above C0 and as hertz.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    public static float Of(string note) => Of(Semitone(note) + Octave * (note[^1] - '0'));

    public static float Of(int semitones) => 440 * MathF.Pow(2, (float)(semitones - ConcertA) / Octave);

    /// <summary>The place in the octave of the note or chord whose name this is.</summary>
    public static int Semitone(string name) => Letters.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
}
