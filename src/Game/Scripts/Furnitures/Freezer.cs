/*
 * Slides open the lid that the player looks at, and shuts both; Cabinet calls MoveDoors and waits
 * for the returned motion before it counts the freezer as open or closed.
 */
namespace Halvecroft.Marlowick;

/// <summary>A chest with two sliding lids, of which one opens at a time.</summary>
public sealed class Freezer : Cabinet
{
    private const float Reach = 3.5f;

    public required Node doorLeft { private get; init; }
    public required Node doorRight { private get; init; }
    public float openOffset { private get; init; } = 0.85f;

    protected override Tween MoveDoors(bool open, bool byPlayer)
    {
        if (!open)
        {
            // Either lid may be the open one, so both go home. They take equally long, so the
            // right one's motion stands for both.
            Slide(doorLeft, 0);
            return Slide(doorRight, 0);
        }

        // The view matters only when the player opens it; otherwise the right lid moves.
        return byPlayer && IsLeftHalfInView() ? Slide(doorLeft, -openOffset) : Slide(doorRight, openOffset);
    }

    protected override AudioID DoorSound(bool open) => AudioID.SlidingDoor;

    private static Motion Slide(Node door, float x) => door.MoveLocallyTo(door.LocalPosition with { X = x }, DoorSeconds);

    private bool IsLeftHalfInView() =>
        Host.Physics.Cast(Host.Camera.CenterRay, Reach, LayerMask.Of(Node.Layer), out var hit) && Node.ToLocal(hit.Point).X > 0;
}
