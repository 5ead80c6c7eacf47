/*
 * Swings whichever doors are set, and gathers their turns in one timeline, so that Cabinet has a
 * single tween to wait for however many doors there are.
 */
namespace Halvecroft.Marlowick;

/// <summary>A cabinet with one or two hinged doors.</summary>
public sealed class Fridge : Cabinet
{
    public Node? doorLeft { private get; init; }
    public Node? doorRight { private get; init; }
    public float openAngle { private get; init; } = 90;

    protected override Tween MoveDoors(bool open, bool byPlayer)
    {
        var angle = open ? openAngle : 0;
        var swing = new Timeline(Node);
        if (doorLeft is not null)
            swing.With(doorLeft.RotateLocallyTo(Rotations.AboutUp(angle), DoorSeconds));
        // The right door mirrors the left: an angle of 90 takes them to 90 and -90, and closing
        // returns both to 0.
        if (doorRight is not null)
            swing.With(doorRight.RotateLocallyTo(Rotations.AboutUp(-angle), DoorSeconds));
        return swing;
    }

    protected override AudioID DoorSound(bool open) => open ? AudioID.DoorOpen : AudioID.DoorClose;
}
