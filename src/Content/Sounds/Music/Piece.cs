namespace Halvecroft.Marlowick.Content;

/// <summary>A piece of music on paper. Rhythms are written as a bar's tune is, with "x" for a stroke.</summary>
internal sealed class Piece
{
    public required string Title { get; init; }

    public required float BeatsPerMinute { get; init; }

    /// <summary>How late the off-beats come, as a share of a quaver.</summary>
    public required float Swing { get; init; }

    public required Overtone[] Lead { get; init; }

    /// <summary>Takes over the tune when the verse returns.</summary>
    public required Overtone[] SecondLead { get; init; }

    public required Overtone[] Accompaniment { get; init; }

    public required string ChordRhythm { get; init; }

    /// <summary>"1" is the chord's root and "5" its fifth.</summary>
    public required string BassLine { get; init; }

    public required string KickRhythm { get; init; }

    public required string RimRhythm { get; init; }

    public required Bar[] Verse { get; init; }

    public required Bar[] Chorus { get; init; }

    public required Bar Ending { get; init; }
}
