namespace Halvecroft.Marlowick.Engine;

/// <summary>Plays sounds from its node, on real time. All that it plays stops when it leaves the scene.</summary>
public sealed class SoundSource : Component
{
    // Even a sound at one's very side reaches the other ear.
    private const float WidestPan = 0.8f;

    private Voice? voice;

    public Sound? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; init; }

    /// <summary>The mixer's group whose volume applies.</summary>
    public string Group { get; init; } = "";

    /// <summary>Whether it is heard from where it stands, and not alike everywhere.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>The distance in metres at which a spatial source falls silent.</summary>
    public float Range { get; init; } = 15;

    /// <summary>The share of the volume that is left at a share of the range.</summary>
    public Func<float, float> RollOff { get; init; } = distance => (1 - distance) * (1 - distance);

    /// <summary>Whether what <see cref="Play"/> started still sounds.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    // Not IsLive: a neighbour's creation step may play a sound before this component has been woken.
    private bool CanSound => IsEnabled && Node.IsActiveInScene && !IsDestroyed;

    /// <summary>Plays <see cref="Sound"/> from its start, in place of what the last call started.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Sound is not null && CanSound ? Host.Mixer.Start(this, Sound, Loops) : null;
    }

    /// <summary>Plays a sound over whatever else is sounding.</summary>
    public void PlayOnce(Sound sound)
    {
        if (CanSound)
            Host.Mixer.Start(this, sound, loops: false);
    }

    public void Stop() => Host.Mixer.Stop(this);

    public Motion FadeTo(float volume, float seconds) =>
        Tween.Value(Node, this, () => Volume, volume, seconds, value => Volume = value);

    /// <summary>The gains of the left and the right ear.</summary>
    internal Vector2 HeardFrom(Vector3 listener, Vector3 listenersRight)
    {
        if (!IsSpatial)
            return new Vector2(Volume);

        var offset = Node.Position - listener;
        var distance = offset.Length();
        if (distance >= Range)
            return Vector2.Zero;

        // Within the last metre the sound comes to the middle, so that passing through it does not flip the sides.
        var pan = WidestPan * Vector3.Dot(offset, listenersRight) / MathF.Max(distance, 1);
        return Volume * RollOff(distance / Range) * Vector2.SquareRoot(new(1 - pan, 1 + pan));
    }

    protected override void OnDisable() => Stop();
}
