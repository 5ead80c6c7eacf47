/*
 * Synthesises the noises of handled things by laying tones, glides, noise and crackle on a Tape,
 * at start times in seconds. Cardboard and Latch are the shared building blocks, scaled by level
 * and pitch. SoundLibrary pairs a method with a clip length and a peak, so moving a part later
 * here may call for a longer clip there. Where Room is used, it comes after the parts.
 */
using static Halvecroft.Marlowick.Content.Envelope;

namespace Halvecroft.Marlowick.Content;

/// <summary>Cartons, paper, doors and tools: things that are handled.</summary>
internal static class HandlingSounds
{
    public static void Pick(Tape tape)
    {
        Cardboard(tape, 0, 0.7f, 190);
        tape.Noise(0.01f, 0.3f, Swell(0.2f), 700, 2200);
        tape.Crackle(0.02f, 0.2f, 0.12f, 2400, 8);
    }

    public static void Throw(Tape tape)
    {
        // This sweep rises and the next, 0.07 s later, falls, like the rush of something flying
        // past.
        tape.Noise(0, 1, Swell(0.3f), 350, 1700, focus: 2.5f);
        tape.Noise(0.07f, 0.6f, Swell(0.3f), 1100, 400, focus: 2);
    }

    public static void Impact(Tape tape)
    {
        tape.Glide(0, 0.9f, Struck(0.18f), 120, 55);
        Cardboard(tape, 0, 1, 135);
        // The bounce: 0.085 s after the hit, at a quarter of its level and a higher pitch.
        Cardboard(tape, 0.085f, 0.25f, 170);
        tape.Crackle(0.02f, 0.12f, 0.14f, 1800, 9);
        tape.Room(0.2f, 0.35f);
    }

    public static void Draw(Tape tape)
    {
        tape.Noise(0, 0.6f, Swell(0.16f), 1400, 3800, focus: 1.6f);
        tape.Crackle(0.01f, 0.3f, 0.1f, 3600, 7);
        tape.Tone(0.02f, 0.25f, Struck(0.06f), 420, Timbres.Wood);
    }

    public static void Flip(Tape tape)
    {
        tape.Noise(0, 0.4f, Swell(0.13f), 600, 1900, focus: 1.5f);
        tape.Crackle(0, 0.25f, 0.08f, 1500, 6);
        Cardboard(tape, 0.08f, 0.6f, 260);
    }

    public static void FridgeOpen(Tape tape)
    {
        // The seal peels away and lets go, and cold air sighs out past the bottles.
        tape.Crackle(0, 0.35f, 0.07f, 900, 12);
        tape.Glide(0.05f, 0.9f, Struck(0.1f), 110, 230);
        tape.Noise(0.05f, 0.2f, Swell(0.48f), 2200, 900);
        tape.Tone(0.13f, 0.05f, Struck(0.2f), 2350, Timbres.Coin);
    }

    public static void FridgeClose(Tape tape)
    {
        tape.Noise(0, 0.15f, Swell(0.14f), 900, 400);
        tape.Glide(0.08f, 1, Struck(0.2f), 130, 60);
        tape.Noise(0.08f, 0.7f, Struck(0.1f), 450, 200, focus: 1.5f);
        tape.Tone(0.11f, 0.05f, Struck(0.18f), 2350, Timbres.Coin);
        tape.Tone(0.16f, 0.03f, Struck(0.2f), 2780, Timbres.Coin);
    }

    public static void SlidingDoor(Tape tape)
    {
        // Both noise bands share this envelope, so they swell and fade as one movement. Its spans
        // add up to 0.57 s, so the wooden stop at 0.46 s lands before the slide has died away.
        var slide = new Envelope(0.1f, 0.22f, 0.25f);
        tape.Noise(0, 0.4f, slide, 240, 380, focus: 3);
        tape.Noise(0, 0.14f, slide, 1500, 2300, focus: 3);
        tape.Crackle(0, 0.2f, 0.45f, 800, 30);
        tape.Tone(0.46f, 0.55f, Struck(0.12f), 180, Timbres.Wood);
    }

    public static void EntranceOpen(Tape tape)
    {
        Latch(tape, 0, 0.6f, 1150);
        Latch(tape, 0.075f, 1, 820);
        tape.Noise(0.08f, 0.22f, Swell(0.48f), 300, 800, focus: 1.5f);
        tape.Glide(0.17f, 0.035f, Swell(0.3f), 760, 1040);
        tape.Room(0.2f, 0.4f);
    }

    public static void EntranceClose(Tape tape)
    {
        tape.Noise(0, 0.16f, Swell(0.4f), 750, 280, focus: 1.5f);
        tape.Tone(0.26f, 1, Struck(0.22f), 92, Timbres.Wood);
        tape.Noise(0.26f, 0.5f, Struck(0.08f), 600, 250);
        Latch(tape, 0.295f, 0.7f, 980);
        tape.Room(0.25f, 0.4f);
    }

    public static void TrashCan(Tape tape)
    {
        Cardboard(tape, 0, 0.7f, 120);
        tape.Tone(0, 0.3f, Struck(0.35f), 233, Timbres.SheetMetal);
        tape.Crackle(0.04f, 0.3f, 0.3f, 2800, 28);

        // The lid comes down from its hop, and rattles.
        foreach (var (at, level) in new[] { (0.44f, 0.4f), (0.53f, 0.2f), (0.59f, 0.1f) })
        {
            // The gaps shrink from 0.09 to 0.06 s and the level halves each time, as with a lid
            // bouncing to rest.
            tape.Tone(at, level, Struck(0.35f), 318, Timbres.SheetMetal);
            tape.Noise(at, level, Struck(0.03f), 3000, 2000);
        }

        tape.Room(0.2f, 0.4f);
    }

    public static void Construction(Tape tape)
    {
        for (var stroke = 0; stroke < 4; stroke++)
        {
            var (from, to) = stroke % 2 == 0 ? (1300, 2100) : (1800, 1100);
            tape.Noise(stroke * 0.17f, 0.35f, Swell(0.22f), from, to, focus: 4);
            tape.Crackle(stroke * 0.17f, 0.3f, 0.15f, 2600, 18);
        }

        // A nail rings higher as it goes in.
        for (var blow = 0; blow < 3; blow++)
        {
            // The blows land at 0.8, 1.03 and 1.26 s, after the last stroke has begun at 0.51 s.
            // The clip lasts 1.65 s, so a fourth blow, at 1.49 s, would have only 0.16 s to ring.
            var at = 0.8f + blow * 0.23f;
            tape.Tone(at, 0.7f, Struck(0.14f), 210, Timbres.Wood);
            Latch(tape, at, 0.9f, 1400 + blow * 170);
        }

        tape.Room(0.35f, 0.5f);
    }

    public static void Sweep(Tape tape)
    {
        tape.Noise(0, 0.6f, Swell(0.42f), 2000, 4200, focus: 1.3f);
        tape.Noise(0, 0.2f, Swell(0.3f), 600, 900);
        tape.Crackle(0.02f, 0.35f, 0.3f, 4500, 45);
    }

    public static void Mop(Tape tape)
    {
        tape.Noise(0, 0.6f, Struck(0.09f), 900, 400);
        tape.Noise(0.02f, 0.5f, Swell(0.45f), 600, 1700, focus: 3);
        tape.Crackle(0.02f, 0.2f, 0.35f, 3000, 20);
        for (var bubble = 0; bubble < 10; bubble++)
        {
            // Drawn once and used for both ends of the glide, so a bubble rises by the same ratio
            // wherever it starts: 500 goes to 900. Starting by 0.36 s leaves the last bubble time
            // to sound in the 0.5 s clip.
            var pitch = tape.Between(450, 1300);
            tape.Glide(tape.Between(0.02f, 0.36f), tape.Between(0.1f, 0.3f), Struck(0.05f), pitch, pitch * 1.8f);
        }
    }

    /// <summary>
    /// One pitch sets both the wooden tone and the falling noise over it, so a lower number makes a
    /// bigger box. Impact's 135 gives noise from 675 down to 270.
    /// </summary>
    private static void Cardboard(Tape tape, float at, float level, float pitch)
    {
        tape.Tone(at, level * 0.6f, Struck(0.1f), pitch, Timbres.Wood);
        tape.Noise(at, level * 0.8f, Struck(0.08f), pitch * 5, pitch * 2, focus: 1.4f);
    }

    /// <summary>
    /// Higher and shorter than Cardboard, with the noise at twice the level of the tone, so it
    /// clicks more than it rings.
    /// </summary>
    private static void Latch(Tape tape, float at, float level, float pitch)
    {
        tape.Tone(at, level * 0.25f, Struck(0.06f), pitch, Timbres.SheetMetal);
        tape.Noise(at, level * 0.5f, Struck(0.02f), pitch * 3, pitch * 2);
    }
}
