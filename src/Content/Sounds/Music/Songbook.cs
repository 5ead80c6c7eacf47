/*
 * Holds the scores that Band plays and SoundLibrary records as the shop's music. A line needs
 * eight marks, because Band.Read steps through a bar by index. A chord symbol is a note name and
 * then an ending that Chord knows: maj7, m7, 6, 9 or sus. Any other, a bare "C" included, throws
 * when the bar is played. A verse's last two bars are also the introduction, so they should lead
 * back to its first chord.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>The three pieces that play in the shop.</summary>
internal static class Songbook
{
    /// <summary>
    /// The kick takes the first and third beats, the rim the second and fourth. A quaver lasts 30 /
    /// 88 = 0.341 s, so a swing of 0.22 puts the off-beats 0.075 s late. The introduction is Gm7
    /// and C9, which resolve to the opening Fmaj7.
    /// </summary>
    public static readonly Piece OpeningTime = new()
    {
        Title = "Opening Time",
        BeatsPerMinute = 88,
        Swing = 0.22f,
        Lead = Timbres.Vibraphone,
        SecondLead = Timbres.Guitar,
        Accompaniment = Timbres.ElectricPiano,
        ChordRhythm = "x - - x - - . .",
        BassLine = "1 - - 1 5 - - .",
        KickRhythm = "x . . . x . . .",
        RimRhythm = ". . x . . . x .",
        Verse =
        [
            new("Fmaj7", "A4 - C5 E5 - - C5 -"),
            new("Dm7", "D5 - - A4 - - . ."),
            new("Gm7", "Bb4 - D5 F5 - - D5 -"),
            new("Csus", "G5 - - F5 - D5 C5 -"),
            new("Am7", "E5 - G5 E5 - - C5 -"),
            new("Dm7", "F5 - - D5 - A4 C5 D5"),
            new("Gm7", "Bb4 - - A4 - G4 D5 -"),
            new("C9", "C5 - - - - - . ."),
        ],
        Chorus =
        [
            new("Bbmaj7", ". F5 G5 A5 - - F5 -"),
            new("Am7", "G5 - - E5 - - C5 -"),
            new("Gm7", ". D5 E5 F5 - - D5 -"),
            new("Fmaj7", "E5 - - C5 - - A4 -"),
            new("Bbmaj7", ". F5 G5 A5 - C6 A5 -"),
            new("Am7", "G5 - E5 - C5 - E5 -"),
            new("Gm7", "D5 - - F5 - - G5 -"),
            new("Csus", "G5 - - - - - . ."),
        ],
        Ending = new("F6", "F5 - - - - - - -"),
    };

    /// <summary>
    /// Without swing, the quavers run evenly at 0.3 s. Counted from 0, chords and rim strike
    /// together at steps 0, 3 and 6. In the ending, D6 enters at step 4 and is held for the second
    /// half of the bar.
    /// </summary>
    public static readonly Piece WindowShopping = new()
    {
        Title = "Window Shopping",
        BeatsPerMinute = 100,
        Swing = 0,
        Lead = Timbres.Marimba,
        SecondLead = Timbres.Vibraphone,
        Accompaniment = Timbres.Guitar,
        ChordRhythm = "x - . x - . x -",
        BassLine = "1 - - 5 5 - - 1",
        KickRhythm = "x . . x x . . .",
        RimRhythm = "x . . x . . x .",
        Verse =
        [
            new("Dmaj7", "F#5 - . A5 - F#5 E5 -"),
            new("Bm7", "D5 - . B4 - - . A4"),
            new("Em7", "B4 - . E5 - G5 F#5 E5"),
            new("A9", "C#5 - - E5 - - . ."),
            new("F#m7", "A5 - . C#6 - A5 F#5 -"),
            new("Bm7", "F#5 - . D5 - - B4 D5"),
            new("Em7", "G5 - F#5 E5 - B4 D5 -"),
            new("Asus", "E5 - - - . . . ."),
        ],
        Chorus =
        [
            new("Gmaj7", "B5 - - A5 - F#5 - D5"),
            new("A9", "E5 - - - . C#5 E5 G5"),
            new("F#m7", "A5 - - F#5 - E5 - C#5"),
            new("Bm7", "D5 - - - . B4 D5 F#5"),
            new("Em7", "G5 - - B5 - G5 - E5"),
            new("F#m7", "A5 - - E5 - F#5 - A5"),
            new("Gmaj7", "B5 - A5 F#5 - D5 B4 -"),
            new("A9", "C#5 - E5 - - - . ."),
        ],
        Ending = new("D6", "D5 - F#5 A5 D6 - - -"),
    };

    /// <summary>
    /// Chord, kick and bass meet on step 5, counted from 0, an off-beat that the swing delays by
    /// about 0.05 s. When the verse returns, the tune shares the accompaniment's timbre and stands
    /// out by its level in Band, 0.5 against 0.16.
    /// </summary>
    public static readonly Piece EveningStocktake = new()
    {
        Title = "Evening Stocktake",
        BeatsPerMinute = 74,
        Swing = 0.12f,
        Lead = Timbres.MusicBox,
        SecondLead = Timbres.ElectricPiano,
        Accompaniment = Timbres.ElectricPiano,
        ChordRhythm = "x - - - - x - -",
        BassLine = "1 - - - - 5 1 -",
        KickRhythm = "x . . . . x . .",
        RimRhythm = ". . . . x . . .",
        Verse =
        [
            new("Ebmaj7", "G5 - - - Bb4 - D5 F5"),
            new("Cm7", "Eb5 - - - G4 - - ."),
            new("Abmaj7", "C5 - - Eb5 G5 - F5 Eb5"),
            new("Bbsus", "F5 - - - - - . ."),
            new("Gm7", "Bb5 - - - D5 - F5 G5"),
            new("Cm7", "G5 - - Eb5 C5 - - Bb4"),
            new("Fm7", "Ab4 - C5 - Eb5 - G5 -"),
            new("Bb9", "F5 - - - D5 - - ."),
        ],
        Chorus =
        [
            new("Abmaj7", ". . Eb5 G5 C6 - Bb5 -"),
            new("Gm7", "Bb5 - - F5 - - D5 -"),
            new("Fm7", ". . C5 Eb5 Ab5 - G5 -"),
            new("Ebmaj7", "G5 - - D5 - - Bb4 -"),
            new("Abmaj7", "C5 - Eb5 - G5 - Bb5 -"),
            new("Db9", "Ab5 - - F5 - - Eb5 -"),
            new("Cm7", "G5 - - Eb5 - C5 Eb5 -"),
            new("Bbsus", "F5 - - - - - . ."),
        ],
        Ending = new("Eb6", "Eb5 - - - - - - -"),
    };
}
