/*
 * Places children one after another along one axis and gives each the whole room on the other.
 * Measuring and arranging both start from the same survey, which splits the children into those
 * that fill and those that take a size of their own. Arranging then shares out what is left over,
 * or squeezes fitted children of a row that is too long.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>A row or a column. A child without an anchor spans a column's width, and is centred in a row's height.</summary>
public sealed class LineLayout : Layout
{
    private readonly int along;
    private readonly float gap;
    private readonly Alignment alignment;

    private LineLayout(int along, float gap, Alignment alignment) =>
        (this.along, this.gap, this.alignment) = (along, gap, alignment);

    public static LineLayout Row(float gap, Alignment alignment = Alignment.Start) => new(Horizontal, gap, alignment);

    public static LineLayout Column(float gap, Alignment alignment = Alignment.Start) => new(Vertical, gap, alignment);

    internal override float Measure(List<Widget> children, int axis, float innerWidth)
    {
        if (axis != along)
            return Largest(children, axis);

        // Fillers end up with equal slots, so each is counted at the size of the largest: wanting
        // 30 and 50, they ask for 100.
        var (taken, _, fillers, largestFiller) = Survey(children);
        return taken + fillers * largestFiller;
    }

    internal override void Arrange(List<Widget> children, int axis, float start, Vector2 room)
    {
        if (axis != along)
        {
            foreach (var child in children)
                child.Occupy(axis, start, room[axis], stretches: axis == Horizontal && child.Anchor is null);
            return;
        }

        // With 300 of room, 360 taken and 120 of that fitted, spare is -60 and the squeeze 0.5,
        // which brings the total back to 300. Gaps and fixed lengths are never squeezed.
        var (taken, fitted, fillers, _) = Survey(children);
        var spare = room[axis] - taken;

        // A row that is too long squeezes what has no width of its own, and the text in there shrinks or wraps.
        var squeeze = axis == Horizontal && spare < 0 && fitted > 0 ? MathF.Max(0, 1 + spare / fitted) : 1;
        spare = MathF.Max(spare, 0);

        // Fillers use up all the spare room, so the alignment only matters without them.
        var next = start + (fillers > 0 ? 0 : alignment.Lead(spare));
        foreach (var child in children)
        {
            // The division is reached only for a filling child, so fillers is at least 1 there; in
            // an overfull line its slot is 0.
            var slot = child.LengthAlong(axis) switch
            {
                { IsFilling: true } => spare / fillers,
                { Units: null } => child.Wanted[axis] * squeeze,
                _ => child.Wanted[axis],
            };
            child.Occupy(axis, next, slot, stretches: false);
            next += slot + gap;
        }
    }

    /// <summary>
    /// Taken holds the gaps and every child that does not fill; Fitted is the part of it without
    /// fixed units.
    /// </summary>
    private (float Taken, float Fitted, int Fillers, float LargestFiller) Survey(List<Widget> children)
    {
        var (taken, fitted, fillers, largestFiller) = (gap * Math.Max(children.Count - 1, 0), 0f, 0, 0f);
        foreach (var child in children)
        {
            var (length, wanted) = (child.LengthAlong(along), child.Wanted[along]);
            if (length.IsFilling)
            {
                fillers++;
                largestFiller = MathF.Max(largestFiller, wanted);
            }
            else
            {
                taken += wanted;
                fitted += length.Units is null ? wanted : 0;
            }
        }

        return (taken, fitted, fillers, largestFiller);
    }
}
