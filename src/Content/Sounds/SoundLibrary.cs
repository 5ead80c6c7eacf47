namespace Halvecroft.Marlowick.Content;

/// <summary>Every sound in the game. None is synthesised before a sound device wants it.</summary>
public static class SoundLibrary
{
    public const string MusicGroup = "BGM Volume";
    public const string EffectsGroup = "SFX Volume";

    private const float MusicVolume = 0.24f;

    // The peaks are the mix: what is heard all day long is quiet, and rewards stand out.
    public static IReadOnlyList<AudioData> Effects { get; } =
    [
        Effect(AudioID.Pick, length: 0.24f, peak: 0.5f, HandlingSounds.Pick),
        Effect(AudioID.Throw, length: 0.38f, peak: 0.42f, HandlingSounds.Throw),
        Effect(AudioID.Impact, length: 0.35f, peak: 0.7f, HandlingSounds.Impact),
        Effect(AudioID.Draw, length: 0.18f, peak: 0.36f, HandlingSounds.Draw),
        Effect(AudioID.Flip, length: 0.2f, peak: 0.45f, HandlingSounds.Flip),
        Effect(AudioID.Scanner, length: 0.15f, peak: 0.17f, SignalSounds.Scanner),
        Effect(AudioID.Beep, length: 0.1f, peak: 0.2f, SignalSounds.Beep),
        Effect(AudioID.Coin, length: 0.4f, peak: 0.34f, SignalSounds.Coin),
        Effect(AudioID.Kaching, length: 1.25f, peak: 0.5f, SignalSounds.Kaching),
        Effect(AudioID.DoorOpen, length: 0.55f, peak: 0.5f, HandlingSounds.FridgeOpen),
        Effect(AudioID.DoorClose, length: 0.4f, peak: 0.6f, HandlingSounds.FridgeClose),
        Effect(AudioID.SlidingDoor, length: 0.62f, peak: 0.45f, HandlingSounds.SlidingDoor),
        Effect(AudioID.EntranceOpen, length: 0.62f, peak: 0.5f, HandlingSounds.EntranceOpen),
        Effect(AudioID.EntranceClose, length: 0.62f, peak: 0.62f, HandlingSounds.EntranceClose),
        Effect(AudioID.Click, length: 0.07f, peak: 0.3f, SignalSounds.Click),
        Effect(AudioID.TrashCan, length: 1, peak: 0.55f, HandlingSounds.TrashCan),
        Effect(AudioID.LevelUp, length: 2, peak: 0.6f, SignalSounds.LevelUp),
        Effect(AudioID.Construction, length: 1.65f, peak: 0.62f, HandlingSounds.Construction),
        Effect(AudioID.Bell, length: 1.5f, peak: 0.3f, SignalSounds.Bell),
    ];

    public static IReadOnlyList<Sound> Footsteps { get; } =
    [
        Footstep(pitch: 135, toeDelay: 0.045f),
        Footstep(pitch: 150, toeDelay: 0.06f),
        Footstep(pitch: 122, toeDelay: 0.052f),
        Footstep(pitch: 165, toeDelay: 0.04f),
        Footstep(pitch: 143, toeDelay: 0.068f),
    ];

    public static Sound CarEngine { get; } =
        Tape.Record("Car engine", MovementSounds.EngineLoopLength, peak: 0.24f, MovementSounds.CarEngine, loops: true);

    /// <summary>One stroke of the broom.</summary>
    public static Sound Sweep { get; } = Tape.Record("Sweep", length: 0.44f, peak: 0.35f, HandlingSounds.Sweep);

    /// <summary>One stroke of the mop.</summary>
    public static Sound Mop { get; } = Tape.Record("Mop", length: 0.5f, peak: 0.42f, HandlingSounds.Mop);

    public static IReadOnlyList<Sound> Music { get; } =
        [Band.Record(Songbook.OpeningTime), Band.Record(Songbook.WindowShopping), Band.Record(Songbook.EveningStocktake)];

    /// <summary>Everything but the music: the sounds that must come on cue.</summary>
    public static IEnumerable<Sound> Cues => [.. Effects.Select(effect => effect.clip!), .. Footsteps, CarEngine, Sweep, Mop];

    /// <summary>Makes the cues in the background, one at a time so as to leave the other cores to the game's start.</summary>
    public static async Task PrepareCues()
    {
        foreach (var cue in Cues)
            await cue.Prepare().ConfigureAwait(false);
    }

    /// <summary>Every scene has one, since any of them may be the first to load.</summary>
    public static Node CreateAudioManager()
    {
        var music = new SoundSource { Group = MusicGroup, Volume = MusicVolume };
        var effects = new SoundSource { Group = EffectsGroup };
        var manager = new AudioManager { BGMPlayer = music, SFXPlayer = effects, SFXList = Effects, BGMPlaylist = Music };
        return new Node("Audio").With(music, effects, manager);
    }

    private static AudioData Effect(AudioID id, float length, float peak, Action<Tape> play) =>
        new(id, Tape.Record(id.ToString(), length, peak, play));

    private static Sound Footstep(float pitch, float toeDelay) =>
        Tape.Record($"Footstep {pitch}", length: 0.22f, peak: 0.2f, tape => MovementSounds.Footstep(tape, pitch, toeDelay));
}
