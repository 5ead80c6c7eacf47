using static Halvecroft.Marlowick.Content.Envelope;

namespace Halvecroft.Marlowick.Content;

/// <summary>Shoes and cars.</summary>
internal static class MovementSounds
{
    public const float EngineLoopLength = 2;

    /// <summary>A soft heel and then the toe, on a hard floor.</summary>
    public static void Footstep(Tape tape, float pitch, float toeDelay)
    {
        tape.Glide(0, 0.7f, new(0.003f, 0, 0.07f), pitch, pitch * 0.6f);
        tape.Noise(0, 0.7f, Struck(0.05f), pitch * 6, pitch * 3, focus: 1.5f);
        tape.Noise(toeDelay, 0.3f, Struck(0.04f), pitch * 10, pitch * 6, focus: 1.5f);
        tape.Noise(toeDelay, 0.06f, Swell(0.09f), 2600, 1800);
        tape.Room(0.15f, 0.25f);
    }

    /// <summary>Four cylinders that never fire quite alike, over the rush of tyres.</summary>
    public static void CarEngine(Tape tape)
    {
        const int Firings = 104;
        ReadOnlySpan<float> cylinders = [1, 0.75f, 0.9f, 0.65f];
        for (var i = 0; i < Firings; i++)
        {
            var at = i * EngineLoopLength / Firings;
            var level = cylinders[i % cylinders.Length] * tape.Between(0.85f, 1);
            tape.Tone(at, level, new(0.003f, 0, 0.05f), 104, Timbres.Exhaust);
            tape.Noise(at, level * 0.25f, Struck(0.02f), 600, 400, focus: 1.5f);
            tape.Noise(at, 0.1f, Swell(0.3f), 800, 800, focus: 0.9f);
        }
    }
}
