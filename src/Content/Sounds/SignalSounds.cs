/*
 * Synthesises the shop's short signals from tones, glides and noise placed on a Tape at start
 * times in seconds. SoundLibrary sets the clip length and peak for a method, so a part that starts
 * later or rings longer may need a longer clip there.
 */
using static Halvecroft.Marlowick.Content.Envelope;

namespace Halvecroft.Marlowick.Content;

/// <summary>Beeps, bells and money: sounds that tell the player something.</summary>
internal static class SignalSounds
{
    public static void Scanner(Tape tape)
    {
        tape.Glide(0, 0.5f, Held(0.008f), 1500, 2400);
        tape.Tone(0.012f, 1, Held(0.085f), 2093, Timbres.Buzzer);
    }

    public static void Beep(Tape tape)
    {
        tape.Noise(0, 0.4f, Struck(0.012f), 2500, 1800);
        tape.Tone(0.004f, 1, Held(0.045f), 1175, Timbres.Buzzer);
    }

    public static void Click(Tape tape)
    {
        tape.Glide(0, 1, Struck(0.05f), 950, 520);
        tape.Noise(0, 0.35f, Struck(0.012f), 3200, 2400, focus: 2);
    }

    public static void Coin(Tape tape)
    {
        tape.Noise(0, 0.5f, Struck(0.012f), 5000, 4000);
        tape.Tone(0, 0.7f, Struck(0.16f), 2950, Timbres.Coin);
        tape.Tone(0.055f, 0.8f, Struck(0.3f), 3420, Timbres.Coin);
        // Only 30 Hz below the tone before it, so the two beat against each other while both ring,
        // and the coin shimmers.
        tape.Tone(0.1f, 0.25f, Struck(0.25f), 3390, Timbres.Coin);
    }

    public static void Kaching(Tape tape)
    {
        // The lever, then the bell, while the drawer rolls out and shakes its coins.
        tape.Tone(0, 0.6f, Struck(0.07f), 310, Timbres.Wood);
        tape.Noise(0, 0.8f, Struck(0.06f), 2400, 1400);
        tape.Noise(0.05f, 0.6f, Struck(0.05f), 3400, 2200);
        tape.Tone(0.11f, 0.7f, Struck(1.1f), 2093, Timbres.Bell);
        tape.Tone(0.12f, 0.4f, Struck(1), 2637, Timbres.Bell);
        tape.Noise(0.12f, 0.2f, Swell(0.26f), 450, 800, focus: 2);
        tape.Tone(0.32f, 0.35f, Struck(0.1f), 160, Timbres.Wood);
        // The coins sound at random moments between 0.32 s, when the wooden knock comes, and 0.5
        // s.
        for (var coin = 0; coin < 7; coin++)
            tape.Tone(tape.Between(0.32f, 0.5f), 0.08f, Struck(0.14f), tape.Between(3000, 4600), Timbres.Coin);

        tape.Room(0.2f, 0.6f);
    }

    public static void LevelUp(Tape tape)
    {
        // Times the climb and the sparkle, and the chord's entry: the climb takes steps 0 to 3,
        // step 4 is left empty, the chord enters at 5 × 0.085 = 0.425 s, and the sparkle runs from
        // step 7 to step 10, at 0.85 s.
        const float Step = 0.085f;
        string[] climb = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < climb.Length; i++)
            tape.Tone(i * Step, 0.8f, Struck(0.5f), Pitch.Of(climb[i]), Timbres.Guitar);

        string[] chord = ["C4", "G4", "E5", "G5", "C6", "E6"];
        for (var i = 0; i < chord.Length; i++)
            tape.Tone(5 * Step + i * 0.012f, 0.45f, new(0.004f, 0.2f, 1.1f), Pitch.Of(chord[i]), Timbres.Vibraphone);

        string[] sparkle = ["G6", "C7", "E7", "G7"];
        for (var i = 0; i < sparkle.Length; i++)
            tape.Tone((7 + i) * Step, 0.16f, Struck(0.6f), Pitch.Of(sparkle[i]), Timbres.MusicBox);

        tape.Room(0.45f, 1.1f);
    }

    /// <summary>
    /// The swings come 0.115 s apart at levels of 1, 0.62, 0.38 and 0.24. The last starts at 0.345
    /// s, which leaves it 1.155 s of the 1.5 s clip to die away.
    /// </summary>
    public static void Bell(Tape tape)
    {
        // Two small bells on a spring over the door, struck more weakly at each swing.
        for (var swing = 0; swing < 4; swing++)
            tape.Tone(swing * 0.115f, MathF.Pow(0.62f, swing), Struck(1.1f), swing % 2 == 0 ? 1760 : 1397, Timbres.Bell);

        tape.Room(0.3f, 0.8f);
    }
}
