namespace Halvecroft.Marlowick.Content;

/// <summary>A state-variable filter that passes a band whose centre may move from one sample to the next.</summary>
/// <param name="focus">About 0.5 for a wide hiss, 10 for nearly a whistle.</param>
internal struct BandFilter(float focus)
{
    private float bandState;
    private float lowState;

    public float Pass(float input, float centre)
    {
        var step = MathF.Tan(MathF.PI * centre / Sound.SampleRate);
        var band = (bandState + step * (input - lowState)) / (1 + step * (step + 1 / focus));
        bandState = 2 * band - bandState;
        lowState += 2 * step * band;

        // A low or narrow band lets less of a noise through; making up for that lets levels be compared.
        return band / MathF.Sqrt(step * focus);
    }
}
