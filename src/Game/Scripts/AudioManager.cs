/*
 * Turns effect ids into clips for one source and runs a looping playlist on another. Effects are
 * fire-and-forget, while music is a routine that fades, swaps the track and waits for its end.
 * Starting and stopping the playlist both pass through TakeOverMusic, which ends the earlier music
 * routine and its fade before the new steps run. OnCreate fills the lookup and notes the full
 * volume, so it has to run before either is used.
 */
namespace Halvecroft.Marlowick;

/// <summary>Plays the effects and the playlist. The first copy serves every scene, so the music runs on through a load.</summary>
public sealed class AudioManager : Component
{
    private Dictionary<AudioID, AudioData> SFXLookup = [];
    private int currentBGMIndex;
    private bool isPlayingQueue;
    /// <summary>
    /// Read once, before any fade, because a fade moves the source's own volume and would lose the
    /// level to come back to.
    /// </summary>
    private float originalBGMVolume;
    private Tween? lastFade;

    public static AudioManager Instance { get; private set; } = null!;

    public required SoundSource BGMPlayer { get; init; }
    public required SoundSource SFXPlayer { get; init; }
    public float fadeDuration { private get; init; } = 0.75f;
    public required IReadOnlyList<AudioData> SFXList { private get; init; }
    public IReadOnlyList<Sound> BGMPlaylist { private get; init; } = [];

    /// <summary>
    /// An id with no entry, or an entry with a null clip, ends as a null clip and plays nothing.
    /// </summary>
    public void PlaySFX(AudioID audioID) => PlaySFX(SFXLookup.GetValueOrDefault(audioID)?.clip);

    public void PlaySFX(Sound? clip)
    {
        if (clip is not null)
            SFXPlayer.PlayOnce(clip);
    }

    /// <summary>Starts the playlist from its first track, unless it is running.</summary>
    public void PlayBGMQueue(bool fade)
    {
        if (BGMPlaylist.Count == 0 || isPlayingQueue)
            return;

        isPlayingQueue = true;
        currentBGMIndex = 0;
        TakeOverMusic(PlayBGMQueueRoutine(fade));
    }

    public void StopBGMQueue(bool fade)
    {
        if (!isPlayingQueue)
            return;

        isPlayingQueue = false;
        TakeOverMusic(StopBGMAsync(fade));
    }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Scene.Keep(Node);
        originalBGMVolume = BGMPlayer.Volume;
        // Ids must be unique in the list, as ToDictionary throws on a repeated key.
        SFXLookup = SFXList.ToDictionary(effect => effect.id);
    }

    // The day ends with the game paused, so its faded stop is still under way when the next day starts the playlist.
    private void TakeOverMusic(IEnumerable<Wait> steps)
    {
        StopRoutines();
        // Stopping the routine does not stop the tween it started, which would go on pulling the
        // volume against the next fade.
        lastFade?.Kill();
        Run(steps);
    }

    private IEnumerable<Wait> PlayBGMQueueRoutine(bool fade)
    {
        while (BGMPlaylist.Count > 0)
        {
            yield return Wait.For(PlayBGMAsync(BGMPlaylist[currentBGMIndex], fade));
            yield return Wait.Until(() => !BGMPlayer.IsPlaying);
            // Wraps round at the end: with three tracks the index runs 0, 1, 2, 0.
            currentBGMIndex = currentBGMIndex + 1 < BGMPlaylist.Count ? currentBGMIndex + 1 : 0;
        }
    }

    private IEnumerable<Wait> PlayBGMAsync(Sound clip, bool fade)
    {
        // Fading to zero before the swap lets the old track die away and the new one begin in
        // silence.
        if (fade)
            yield return FadeMusic(0);

        BGMPlayer.Sound = clip;
        BGMPlayer.Play();

        if (fade)
            yield return FadeMusic(originalBGMVolume);
    }

    private IEnumerable<Wait> StopBGMAsync(bool fade)
    {
        if (fade)
            yield return FadeMusic(0);

        BGMPlayer.Stop();
        BGMPlayer.Sound = null;
    }

    private Wait FadeMusic(float volume)
    {
        lastFade = BGMPlayer.FadeTo(volume, fadeDuration);
        return lastFade.Completion;
    }
}
