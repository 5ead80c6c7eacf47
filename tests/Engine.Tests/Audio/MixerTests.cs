/*
 * Checks what SoundSource and the Mixer produce, sample by sample, without an audio device. A test
 * makes a Sound from a function that fills its channels, plays it on a source and collects stereo
 * frames with Listen, which runs a game frame before each block it mixes. Sounds of constant level
 * let volumes be read straight from the result.
 */
using System.Runtime.InteropServices;

namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class MixerTests : TestHost
{
    [Fact]
    public void A_clip_ends_on_real_time_with_no_device_and_is_never_made()
    {
        var source = Spawn(new SoundSource { Sound = new Sound("Unheard", 1, 1, _ => { }) });
        // Stops game time, so the clip of 1 s can end only by real time, between 0.95 and 1.05 s.
        Host.Time.Scale = 0;
        source.Play();

        Play(0.95f);
        Assert.True(source.IsPlaying);
        Play(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Null(source.Sound!.Samples);
    }

    [Fact]
    public async Task A_clip_that_is_slow_to_make_holds_nothing_up_and_then_plays_whole()
    {
        using var mayFinish = new ManualResetEventSlim();
        var sound = new Sound("Slow", 0.5f, 1, channels =>
        {
            // Holds the making back until the test allows it. If this ran on the test's thread,
            // Listen would never return.
            mayFinish.Wait();
            Array.Fill(channels[0], 0.5f);
        });
        Spawn(new SoundSource()).PlayOnce(sound);

        Assert.All(Listen(2), frame => Assert.Equal(Vector2.Zero, frame));
        mayFinish.Set();
        await sound.Prepare();

        // Half a second is 24,000 frames. The clip is heard whole although it waited for 2 s, four
        // times its length.
        Assert.InRange(Listen(1).Count(frame => frame.X > 0.49f), 23_990, 24_000);
    }

    [Fact]
    public void A_loop_is_silent_while_the_window_is_minimised()
    {
        var sound = Ready(new Sound("Drone", 1, 1, channels => Array.Fill(channels[0], 0.5f)));
        Spawn(new SoundSource { Sound = sound, Loops = true }).Play();
        Listen(0.1f);

        Host.Pause();
        // Mixes directly, since Listen would run frames. Only the last sample is checked, which
        // leaves room for a fade.
        var samples = new float[Mixer.SampleRate];
        Host.Mixer.Mix(samples);

        Assert.Equal(0, samples[^1]);
        Assert.Equal(0.5f, Listen(0.1f)[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void A_loop_keeps_its_pitch_and_its_sides_across_the_seam()
    {
        // Ten whole waves fit into 0.05 s, so the wave runs on unbroken across the seam. The
        // second channel is left at zero.
        const float Pitch = 200;
        var sound = Ready(new Sound("Tone", 0.05f, 2, channels =>
        {
            for (var i = 0; i < channels[0].Length; i++)
                channels[0][i] = 0.5f * float.SinPi(2 * Pitch * i / Sound.SampleRate);
        }));
        Spawn(new SoundSource { Sound = sound, Loops = true }).Play();

        Assert.All(Listen(1), (frame, i) =>
        {
            Assert.Equal(0.5f * float.SinPi(2 * Pitch * i / Mixer.SampleRate), frame.X, tolerance: 0.001f);
            Assert.Equal(0, frame.Y);
        });
    }

    [Fact]
    public void Sounds_add_up_at_the_volumes_of_their_sources_and_groups()
    {
        // A volume of -20 dB is a factor of 0.1, which turns 0.5 and 0.3 into 0.05 and 0.03.
        Host.Mixer.SetVolume("Quiet", -20);
        var quiet = Spawn(new SoundSource { Group = "Quiet" });
        quiet.PlayOnce(Level(0.5f));
        quiet.PlayOnce(Level(0.3f));
        Spawn(new SoundSource { Volume = 0.5f }).PlayOnce(Level(0.4f));

        Assert.Equal(0.05f + 0.03f + 0.2f, Listen(0.1f)[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip_and_the_level_recovers_after_them()
    {
        var source = Spawn(new SoundSource { Sound = Level(0.3f), Loops = true });
        source.Play();
        // Added up, these come to 36, far beyond the full level of 1. They last 1 s, which leaves
        // 2 s for the recovery.
        for (var i = 0; i < 40; i++)
            source.PlayOnce(Level(0.9f));

        var heard = Listen(3);

        Assert.InRange(heard.Max(frame => frame.X), 0.7f, 0.999f);
        Assert.Equal(0.3f, heard[^1].X, tolerance: 0.01f);
    }

    /// <summary>
    /// RollOff gets the distance as a share of Range: 5 of 10 gives 0.5, and half of the level 0.5
    /// is 0.25. To one side the split is 0.112 to 0.335, whose squares add up to about 0.125, as do
    /// those of 0.25 and 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.25f, 0.25f)]
    [InlineData(5, 0, 0.112f, 0.335f)]
    [InlineData(-5, 0, 0.335f, 0.112f)]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(0, 12, 0, 0)]
    public void A_spatial_source_is_heard_where_the_camera_sees_it(float rightward, float ahead, float left, float right)
    {
        var camera = Spawn(new VirtualCamera(), new(20, 2, 30)).Node.Turned(yaw: 90);
        var source = new SoundSource { Sound = Level(0.5f), IsSpatial = true, Range = 10, RollOff = distance => 1 - distance };
        Spawn(source, new(1, 0, 1)).Play();
        source.Node.Position = camera.ToWorld(new(rightward, 0, ahead));

        var heard = Listen(0.1f)[^1];

        AssertNear(new(left, right, 0), new(heard, 0));
    }

    [Fact]
    public void A_destroyed_source_falls_silent_without_a_click()
    {
        var source = Spawn(new SoundSource { Sound = Level(0.5f), Loops = true });
        source.Play();
        var before = Listen(0.1f);
        source.Node.Destroy();

        List<Vector2> heard = [.. before, .. Listen(0.1f)];

        Assert.Equal(Vector2.Zero, heard[^1]);
        // Cutting the sound off at once would make a step of at least 0.5 between two neighbouring
        // frames.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.002f);
    }

    private static Sound Level(float level) => Ready(new Sound("Level", 1, 1, channels => Array.Fill(channels[0], level)));

    private static Sound Ready(Sound sound)
    {
        // Without this wait the first frames heard could be silent, while the samples are still
        // being made.
        sound.Prepare().Wait();
        return sound;
    }

    /// <summary>Plays frames, and draws samples after each as a device would.</summary>
    private Vector2[] Listen(float seconds)
    {
        const int BlockLength = Mixer.SampleRate / 60;
        var heard = new Vector2[BlockLength * (int)MathF.Round(seconds / FrameSeconds)];
        for (var start = 0; start < heard.Length; start += BlockLength)
        {
            Frame();
            // Mix writes left and right in turn, which the cast lays straight into X and Y.
            Host.Mixer.Mix(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(start, BlockLength)));
        }

        return heard;
    }
}
