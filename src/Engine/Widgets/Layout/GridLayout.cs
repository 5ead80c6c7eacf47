/*
 * Derives the column count from the width alone, so measuring and arranging agree on the rows only
 * when given the same width. Children then fill the cells row by row in list order.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Equal cells, as many to a row as are at least so wide, and all as high as the highest child.</summary>
public sealed class GridLayout(float leastCellWidth, float gap) : Layout
{
    private const float Tolerance = 0.01f;

    internal override float Measure(List<Widget> children, int axis, float innerWidth)
    {
        if (axis == Horizontal)
            return leastCellWidth;

        var rows = MathF.Ceiling((float)children.Count / ColumnsIn(innerWidth));
        // The last row has no gap below it; without children this would be -gap, hence the floor
        // of 0.
        return MathF.Max(0, rows * (Largest(children, axis) + gap) - gap);
    }

    internal override void Arrange(List<Widget> children, int axis, float start, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var cell = axis == Horizontal ? (room.X + gap) / columns - gap : Largest(children, axis);
        for (var i = 0; i < children.Count; i++)
        {
            var place = axis == Horizontal ? i % columns : i / columns;
            children[i].Occupy(axis, start + place * (cell + gap), cell, stretches: true);
        }
    }

    /// <summary>
    /// The added gap makes up for the last column having none: cells of 100 with gaps of 10 in 320
    /// give 330 / 110 = 3. The tolerance keeps a rounding error from losing a column that just
    /// fits.
    /// </summary>
    private int ColumnsIn(float width) => Math.Max(1, (int)((width + gap + Tolerance) / (leastCellWidth + gap)));
}
