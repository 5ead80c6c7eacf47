namespace Halvecroft.Marlowick;

/// <summary>The four flaps of a carton: front and back hinge about their x axis, left and right about their z axis.</summary>
public sealed class CartonLids : Component
{
    private const float Swing = 250;
    private const float OpenAngle = 160;
    private const float PairSeconds = 0.3f;

    private Tween? lidSequence;

    public required Node lidFront { private get; init; }
    public required Node lidBack { private get; init; }
    public required Node lidLeft { private get; init; }
    public required Node lidRight { private get; init; }

    /// <summary>Whether the flaps are open, or on their way there.</summary>
    public bool AreOpen { get; private set; }

    public bool AreMoving => lidSequence is { IsPlaying: true };

    /// <summary>Turns the flaps pair by pair. Flaps that are already that way stay as they are.</summary>
    public Tween Turn(bool open, bool playSFX)
    {
        // The turns are relative, so one that was cut short would leave the flaps askew for good.
        lidSequence?.Finish();


        // For the same reason a flap owns the sequence: the carton's own tweens are killed when it is dropped.
        var sequence = new Timeline(lidFront);
        if (open != AreOpen)
        {
            (Node, Node, Vector3) ends = (lidFront, lidBack, Vector3.UnitX);
            (Node, Node, Vector3) sides = (lidRight, lidLeft, Vector3.UnitZ);
            foreach (var (first, second, axis) in open ? new[] { ends, sides } : [sides, ends])
            {
                var turn = axis * (open ? Swing : -Swing);
                if (playSFX)
                    sequence.Call(() => AudioManager.Instance.PlaySFX(AudioID.Flip));
                sequence.Then(first.RotateBy(turn, PairSeconds)).With(second.RotateBy(-turn, PairSeconds));
            }
        }

        AreOpen = open;
        return lidSequence = sequence;
    }

    public void SetOpen()
    {
        lidFront.Turned(pitch: OpenAngle);
        lidBack.Turned(pitch: -OpenAngle);
        lidLeft.Turned(roll: -OpenAngle);
        lidRight.Turned(roll: OpenAngle);
        AreOpen = true;
    }
}
