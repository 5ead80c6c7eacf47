namespace Halvecroft.Marlowick.Content;

/// <summary>Four beats: a chord symbol, and the tune as eight quavers ("-" holds the note before, "." rests).</summary>
internal readonly record struct Bar(string Chord, string Tune);
