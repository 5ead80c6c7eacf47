namespace Halvecroft.Marlowick.Content;

/// <summary>The player: a body, the eyes, and the point where carried things sit.</summary>
public static class PlayerRig
{
    private const float EyeHeight = 1.65f;

    public static Node Build(Button playButton)
    {
        // Low enough that even the tallest carton leaves the crosshair free, and tipped so that one can see into it.
        var holdPoint = new Node("Hold Point").At(0, -0.66f, 1.25f).Turned(pitch: -26);
        var eyes = new Node("Eyes").At(0, EyeHeight, 0).With(new VirtualCamera { Priority = -1 }).With(holdPoint);

        var player = FloorPlan.PlayerStart.Place(new Node("Player") { Layer = Layers.Player });
        return player.With(eyes, CleaningRigs.ForPlayer()).With(
            new CharacterBody(),
            new SoundSource { Group = SoundLibrary.EffectsGroup },
            new PlayerController
            {
                holdPoint = holdPoint,
                playerCamera = eyes,
                footstepClips = SoundLibrary.Footsteps,
                playButton = playButton,
            });
    }
}
