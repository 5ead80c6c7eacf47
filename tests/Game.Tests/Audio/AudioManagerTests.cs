/*
 * Plays AudioManager through simulated time, with a scene made in code in place of the game's.
 * CreateScene is registered twice, so loading scene 1 brings in a second manager, and the
 * constructor loads scene 0 before each test. Tests call the manager, let time pass with Play and
 * then look at the sound, state and volume of its music source.
 */
using Halvecroft.Marlowick.Engine.Tests;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class AudioManagerTests : TestHost
{
    private const float MusicVolume = 0.4f;
    private const float Fade = 0.75f;
    private const float TrackLength = 3;

    public AudioManagerTests()
        : base(CreateScene, CreateScene)
    {
        Host.Scene.Load(0);
        Frame();
    }

    private static AudioManager Audio => AudioManager.Instance;
    private static SoundSource Music => Audio.BGMPlayer;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tracks_play_in_order_and_then_start_again(bool fade)
    {
        // With a fade each turn lasts 3.75 seconds, otherwise 3. The 2 seconds played first put
        // every check 2 seconds into a track, when a fade of 0.75 is over and the volume is full
        // again.
        var trackTime = TrackLength + (fade ? Fade : 0);
        Audio.PlayBGMQueue(fade);
        Play(2);

        foreach (var track in "ABCAB")
        {
            AssertPlaying(track);
            Play(trackTime);
        }
    }

    [Fact]
    public void The_music_runs_on_into_a_scene_that_has_its_own_copy_and_asks_again()
    {
        var first = Audio;
        Audio.PlayBGMQueue(fade: false);
        Play(TrackLength + 0.5f);

        Host.Scene.Load(1);
        Frame();
        Audio.PlayBGMQueue(fade: true);
        Play(1);

        Assert.Same(first, Assert.Single(Host.Scene.FindAll<AudioManager>()));
        // B was half a second in when the scene changed; a restart would show A here.
        AssertPlaying('B');
    }

    [Fact]
    public void A_faded_stop_waits_for_the_game_to_run()
    {
        Audio.PlayBGMQueue(fade: false);
        Host.Time.Scale = 0;
        Audio.StopBGMQueue(fade: true);
        // Twice the length of the fade, yet with time at a standstill the volume must not have
        // dropped.
        Play(1.5f);
        AssertPlaying('A');

        Host.Time.Scale = 1;
        Play(Fade - 0.1f);
        Assert.True(Music.IsPlaying);
        Play(0.2f);
        Assert.False(Music.IsPlaying);
        Play(2 * TrackLength);
        Assert.Null(Music.Sound);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    [InlineData(2, true)]
    public void A_playlist_started_during_or_after_a_faded_stop_plays_on_from_the_first_track(float gap, bool fade)
    {
        Audio.PlayBGMQueue(fade: false);
        // Moves on to B, so that hearing A later proves a start from the first track.
        Play(TrackLength + 0.5f);
        Audio.StopBGMQueue(fade: true);
        Play(gap);

        Audio.PlayBGMQueue(fade);
        Play(2);
        AssertPlaying('A');
        // 5.75 seconds after the start, B is playing either way: it runs from 3 to 6 without a
        // fade.
        Play(TrackLength + Fade);
        AssertPlaying('B');
    }

    [Fact]
    public void Effects_overlap_and_one_without_a_clip_is_silent()
    {
        Audio.PlaySFX(AudioID.Coin);
        Audio.PlaySFX(AudioID.Coin);
        Audio.PlaySFX(AudioID.Beep);
        Audio.PlaySFX(AudioID.Bell);

        var samples = new float[Mixer.ChannelCount];
        Host.Mixer.Mix(samples);

        // Two coins of 0.25 add up to 0.5; Beep has a null clip and Bell is not in the list, so
        // neither adds anything.
        Assert.Equal(0.5f, samples[0], tolerance: 0.001f);
    }

    private static void AssertPlaying(char track) =>
        Assert.Equal(($"{track}", true, MusicVolume), (Music.Sound?.Name, Music.IsPlaying, Music.Volume));

    private static Node CreateScene()
    {
        var coin = new Sound("Coin", 0.1f, 1, channels => Array.Fill(channels[0], 0.25f));
        coin.Prepare().Wait();
        var manager = new AudioManager
        {
            BGMPlayer = new SoundSource { Volume = MusicVolume },
            SFXPlayer = new SoundSource(),
            SFXList = [new(AudioID.Coin, coin), new(AudioID.Beep, null)],
            BGMPlaylist = [.. "ABC".Select(track => new Sound($"{track}", TrackLength, 1, _ => { }))],
        };
        return new Node("Scene").With(new Node("Audio").With(manager, manager.BGMPlayer, manager.SFXPlayer));
    }
}
