using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine;

/// <summary>Sums all that is sounding. Only <see cref="Mix"/> may be called from another thread, such as a device's.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int ChannelCount = 2;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, float> volumes = [];
    private readonly Limiter limiter = new();

    /// <summary>In decibels; 0 until it is set.</summary>
    public float GetVolume(string group) => volumes.GetValueOrDefault(group);

    public void SetVolume(string group, float decibels) => volumes[group] = decibels;

    /// <summary>Fills the span with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            limiter.Apply(frames);
        }
    }

    internal Voice Start(SoundSource source, Sound sound, bool loops)
    {
        var voice = new Voice(source, sound, loops);
        Aim(voice);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }

    /// <summary>Fades everything out until the next step.</summary>
    internal void Hush()
    {
        lock (gate)
            voices.ForEach(voice => voice.Aim(Vector2.Zero));
    }

    internal void Step(Clock time)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Advance(time.RealDelta);
                Aim(voice);
            }

            voices.RemoveAll(voice => voice.IsSpent);
        }
    }

    private void Aim(Voice voice)
    {
        var camera = Host.Current.Camera;
        var groupGain = float.Exp10(GetVolume(voice.Source.Group) / 20);
        voice.Aim(groupGain * voice.Source.HeardFrom(camera.Position, camera.Rotation.Turn(Vector3.UnitX)));
    }
}
