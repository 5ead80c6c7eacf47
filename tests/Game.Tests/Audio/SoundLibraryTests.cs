/*
 * Checks the game's real sounds: that the effects cover AudioID, and that each sound has a fitting
 * peak and clean ends.
 */
using Halvecroft.Marlowick.Engine.Tests;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class SoundLibraryTests : TestHost
{
    [Fact]
    public void Every_effect_has_one_clip() =>
        Assert.Equal(Enum.GetValues<AudioID>(), SoundLibrary.Effects.Select(effect => effect.id).Order());

    [Fact]
    public async Task Every_sound_can_be_made_is_audible_and_neither_clips_nor_clicks()
    {
        Sound[] sounds = [.. SoundLibrary.Cues, .. SoundLibrary.Music];
        // Samples are read only after Prepare has finished.
        await Task.WhenAll(sounds.Select(sound => sound.Prepare()));

        Assert.All(sounds, sound =>
        {
            foreach (var samples in sound.Samples!)
            {
                Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / (float)short.MaxValue, 0.1f, 0.9f);
                // The engine may start and end off zero, but its two ends must nearly meet.
                if (sound == SoundLibrary.CarEngine)
                    Assert.InRange(samples[0] - samples[^1], -600, 600);
                else
                    Assert.Equal((0, 0), (samples[0], samples[^1]));
            }
        });
    }
}
