/*
 * Renders a Piece as a stereo Sound. Record works out the length and runs Play on a new tape; Play
 * goes through the sections in order, and Section gives each bar to its players in turn before it
 * moves barStart on. The players place their notes at absolute times, which Read and TimeOf take
 * from barStart. The tape's Pan is shared as well, so a player sets it before its own notes.
 */
using static Halvecroft.Marlowick.Content.Envelope;

namespace Halvecroft.Marlowick.Content;

/// <summary>Plays a piece: an introduction, the verse, the chorus, the verse in other colours, and a last chord.</summary>
internal sealed class Band(Piece piece, Tape tape)
{
    private const int QuaversPerBar = 8;
    private const int IntroductionBars = 2;
    private const float RingOut = 2;
    private const float Peak = 0.8f;

    private readonly float quaver = QuaverOf(piece);
    private float barStart;

    public static Sound Record(Piece piece)
    {
        // Must count the same bars as Play. For Opening Time that is 2 + 2 × 8 + 8 + 1 = 27, and
        // 27 × 8 quavers of 0.341 s plus the ring-out make about 75.6 s.
        var bars = IntroductionBars + 2 * piece.Verse.Length + piece.Chorus.Length + 1;
        var length = bars * QuaversPerBar * QuaverOf(piece) + RingOut;
        return Tape.Record(piece.Title, length, Peak, tape => new Band(piece, tape).Play(), stereo: true);
    }

    /// <summary>
    /// A beat lasts 60 / BeatsPerMinute seconds, and a quaver is half a beat.
    /// </summary>
    private static float QuaverOf(Piece piece) => 30 / piece.BeatsPerMinute;

    private void Play()
    {
        // The verse's last two bars, without tune or drums, lead into its first, so a verse needs
        // at least two bars.
        Section(piece.Verse[^IntroductionBars..], Chords, Bass);
        Section(piece.Verse, Chords, Bass, Drums, bar => Tune(bar, piece.Lead));
        Section(piece.Chorus, Chords, Bass, Drums, Shaker, Pad, bar => Tune(bar, piece.Lead));
        Section(piece.Verse, Chords, Bass, Drums, Shaker, Ripple, bar => Tune(bar, piece.SecondLead));
        Section([piece.Ending], LastChord, Pad, bar => Tune(bar, piece.Lead));
        tape.Room(0.4f, 1.7f);
    }

    private void Section(Bar[] bars, params Action<Bar>[] players)
    {
        foreach (var bar in bars)
        {
            foreach (var player in players)
                player(bar);

            barStart += QuaversPerBar * quaver;
        }
    }

    private void Tune(Bar bar, Overtone[] timbre)
    {
        tape.Pan = 0.2f;
        foreach (var (note, at, length) in Read(bar.Tune))
            tape.Tone(at, Touch(0.5f), new(0.004f, length, 0.5f), Pitch.Of(note), timbre);
    }

    private void Chords(Bar bar)
    {
        foreach (var (_, at, length) in Read(piece.ChordRhythm))
            Strum(bar, at, new(0.006f, length * 0.9f, 0.25f));
    }

    private void LastChord(Bar bar)
    {
        var ring = new Envelope(0.008f, QuaversPerBar * quaver / 2, 2.5f);
        Strum(bar, barStart, ring);
        // Strum leaves Pan where its last note was, so the bass is brought back to the centre.
        tape.Pan = 0;
        tape.Tone(barStart, 0.45f, ring, new Chord(bar.Chord).Root, Timbres.Bass);
    }

    private void Strum(Bar bar, float at, Envelope envelope)
    {
        var notes = new Chord(bar.Chord).Notes;
        for (var i = 0; i < notes.Length; i++)
        {
            tape.Pan = -0.55f + 0.2f * i;
            tape.Tone(at + 0.012f * i, Touch(0.16f), envelope, notes[i], piece.Accompaniment);
        }
    }

    private void Pad(Bar bar)
    {
        foreach (var note in new Chord(bar.Chord).Notes)
        {
            tape.Pan = tape.Between(-0.8f, 0.8f);
            // Eleven quavers in all, three more than a bar, so the old chord fades out while the
            // next takes its three quavers to rise.
            tape.Tone(barStart, 0.035f, new(3 * quaver, 4 * quaver, 4 * quaver), note, Timbres.Pad);
        }
    }

    /// <summary>The chord's notes one by one, high and quiet, between the beats.</summary>
    private void Ripple(Bar bar)
    {
        tape.Pan = 0.65f;
        // Zip pairs the chord's four notes with the four off-beat strokes. Four times the
        // frequency is two octaves up.
        foreach (var (note, (_, at, _)) in new Chord(bar.Chord).Notes.Zip(Read(". x . x . x . x")))
            tape.Tone(at, Touch(0.07f), Struck(0.8f), 4 * note, Timbres.MusicBox);
    }

    private void Bass(Bar bar)
    {
        tape.Pan = 0;
        var chord = new Chord(bar.Chord);
        foreach (var (degree, at, length) in Read(piece.BassLine))
        {
            var pitch = degree == "1" ? chord.Root : chord.Fifth;
            tape.Tone(at, Touch(0.45f), new(0.008f, length * 0.85f, 0.14f), pitch, Timbres.Bass);
        }
    }

    private void Drums(Bar bar)
    {
        tape.Pan = 0;
        foreach (var (_, at, _) in Read(piece.KickRhythm))
            tape.Glide(at, Touch(0.4f), new(0.003f, 0, 0.18f), 105, 42);

        tape.Pan = -0.2f;
        foreach (var (_, at, _) in Read(piece.RimRhythm))
        {
            tape.Tone(at, Touch(0.11f), Struck(0.05f), 460, Timbres.Wood);
            tape.Noise(at, Touch(0.1f), Struck(0.15f), 2600, 1800);
        }
    }

    private void Shaker(Bar bar)
    {
        tape.Pan = 0.45f;
        foreach (var (stroke, at, _) in Read("x X x X x X x X"))
            tape.Noise(at, Touch(stroke == "X" ? 0.07f : 0.04f), new(0.012f, 0, 0.08f), 6500, 7500, focus: 2);
    }

    /// <summary>No hand strikes twice with quite the same weight.</summary>
    private float Touch(float level) => level * tape.Between(0.8f, 1);

    /// <summary>
    /// Yields a stroke for any mark but a hold or a rest, lasting to the end of the holds after it.
    /// In "A4 - C5 E5 - - C5 -" the E5 at step 3 lasts until step 6. A line needs eight marks
    /// parted by single spaces; with fewer, the index throws.
    /// </summary>
    private IEnumerable<(string Mark, float At, float Length)> Read(string line)
    {
        var marks = line.Split(' ');
        for (var step = 0; step < QuaversPerBar; step++)
        {
            if (marks[step] is "-" or ".")
                continue;

            var held = marks.Skip(step + 1).TakeWhile(mark => mark == "-").Count();
            yield return (marks[step], TimeOf(step), TimeOf(step + 1 + held) - TimeOf(step));
        }
    }

    /// <summary>
    /// Only odd steps are delayed: with a swing of 0.22, step 3 falls at 3.22 quavers. Step 8 is
    /// even, so a note held to the end stops just where the next bar starts.
    /// </summary>
    private float TimeOf(int step) => barStart + (step + step % 2 * piece.Swing) * quaver;
}
