namespace Halvecroft.Marlowick.Content;

/// <summary>The sound of a room: damped echoes between its walls, smeared until no single one is heard.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;
    private const float Smear = 0.6f;

    // In samples, and prime, so that the echoes seldom fall together.
    private static readonly int[] EchoDelays = [887, 1013, 1123, 1249, 1373, 1499];
    private static readonly int[] SmearDelays = [401, 163, 59];

    /// <summary>Adds a room that rings for some seconds. A different stretch for each ear makes it wide.</summary>
    public static void Add(float[] samples, float level, float seconds, int stretch)
    {
        var room = new float[samples.Length];
        foreach (var delay in EchoDelays)
            Echo(samples, room, delay + stretch, seconds);
        foreach (var delay in SmearDelays)
            Diffuse(room, delay + stretch);

        for (var i = 0; i < samples.Length; i++)
            samples[i] += room[i] * level / EchoDelays.Length;
    }

    private static void Echo(float[] samples, float[] room, int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, delay / (seconds * Sound.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            ref var echo = ref line[i % delay];
            room[i] += echo;
            dulled += (echo - dulled) * Brightness;
            echo = samples[i] + dulled * feedback;
        }
    }

    private static void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var stored = room[i] + delayed * Smear;
            room[i] = delayed - stored * Smear;
            delayed = stored;
        }
    }
}
