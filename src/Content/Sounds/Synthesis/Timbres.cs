/*
 * Gives Tape.Tone its partials: each sounds at its ratio times the pitch, starts at its level, and
 * fades by its damping on top of the tone's envelope. Where the damping is left out it is 0, so
 * that partial lasts as long as the envelope does. The arrays are shared between tones, so they
 * are only to be read.
 */
namespace Halvecroft.Marlowick.Content;

/// <summary>What things sound like, as the overtones that they ring with.</summary>
internal static class Timbres
{
    public static readonly Overtone[] Buzzer = [new(1, 1), new(2, 0.08f), new(3, 0.16f), new(5, 0.04f)];
    public static readonly Overtone[] Wood = [new(1, 1), new(1.72f, 0.6f, 20), new(2.61f, 0.45f, 35), new(4.3f, 0.25f, 60)];
    public static readonly Overtone[] Coin = [new(1, 1), new(1.68f, 0.7f, 4), new(2.32f, 0.5f, 8), new(3.6f, 0.25f, 14)];

    // No bell is quite round, so its lowest note comes as a close pair that beats.
    public static readonly Overtone[] Bell =
        [new(1, 1), new(1.003f, 0.35f), new(2.01f, 0.3f, 2), new(2.76f, 0.35f, 4), new(5.4f, 0.14f, 9)];

    public static readonly Overtone[] SheetMetal =
        [new(1, 1), new(1.47f, 0.8f, 3), new(2.09f, 0.8f, 5), new(2.9f, 0.6f, 7), new(4.13f, 0.5f, 9), new(6.7f, 0.3f, 14)];

    public static readonly Overtone[] Exhaust = [new(1, 1), new(2, 0.7f, 25), new(3.1f, 0.45f, 40), new(5.3f, 0.2f, 70)];

    public static readonly Overtone[] ElectricPiano =
        [new(1, 1, 0.9f), new(2, 0.38f, 1.8f), new(3, 0.14f, 3), new(4, 0.06f, 5), new(7, 0.03f, 14)];

    public static readonly Overtone[] Bass = [new(1, 1, 1.2f), new(2, 0.5f, 2.2f), new(3, 0.2f, 4), new(4, 0.07f, 7)];
    /// <summary>
    /// Two nearly equal partials beat slowly: at 440 Hz they stand at 439.12 and 440.88, which
    /// gives 1.76 beats a second.
    /// </summary>
    public static readonly Overtone[] Pad = [new(0.998f, 1), new(1.002f, 0.7f), new(2.003f, 0.25f)];
    public static readonly Overtone[] Vibraphone = [new(1, 1, 1.3f), new(1.005f, 0.2f, 1), new(4, 0.2f, 6), new(10, 0.03f, 20)];
    /// <summary>
    /// Strong damping also saves work: Tone computes the 9.2 partial for only ln(0.06 / 0.0002) /
    /// 45, about 0.13 seconds.
    /// </summary>
    public static readonly Overtone[] Marimba = [new(1, 1.3f, 4), new(4, 0.35f, 18), new(9.2f, 0.06f, 45)];
    public static readonly Overtone[] MusicBox = [new(1, 1, 2), new(2, 0.15f, 3), new(3, 0.08f, 5), new(6.27f, 0.07f, 12)];

    public static readonly Overtone[] Guitar =
        [new(1, 0.9f, 2), new(2, 0.5f, 3), new(3, 0.3f, 4.5f), new(4, 0.14f, 7), new(5, 0.08f, 10), new(6, 0.04f, 14)];
}
