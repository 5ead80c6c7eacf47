namespace Halvecroft.Marlowick.Engine;

/// <summary>A clip whose length is known at once, and whose samples are made in the background when first wanted.</summary>
/// <param name="name">What the log calls it.</param>
/// <param name="length">In seconds.</param>
/// <param name="channelCount">One, or two for left and right.</param>
/// <param name="fill">Writes levels from -1 to 1 into one silent array for each channel. Runs on a worker thread.</param>
public sealed class Sound(string name, float length, int channelCount, Action<float[][]> fill)
{
    public const int SampleRate = 32_000;

    private readonly Lock gate = new();
    private Task? preparation;
    private volatile short[][]? samples;

    public string Name => name;

    public float Length => length;

    public int SampleCount { get; } = Math.Max(1, (int)MathF.Round(length * SampleRate));

    /// <summary>One array for each channel, or null until they have been made.</summary>
    public short[][]? Samples => samples;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task Prepare()
    {
        lock (gate)
            return preparation ??= Task.Run(Make);
    }

    private void Make()
    {
        var channels = new float[channelCount][];
        for (var i = 0; i < channelCount; i++)
            channels[i] = new float[SampleCount];

        try
        {
            fill(channels);
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so the fault would otherwise go unseen.
            Log.Error($"The sound \"{name}\" could not be made: {exception}");
        }

        samples = Array.ConvertAll(channels, channel => Array.ConvertAll(channel, Quantise));
    }

    private static short Quantise(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);
}
