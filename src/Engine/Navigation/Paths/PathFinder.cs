/*
 * Searches from patch to patch for a way between two points, taking first the patch with the
 * lowest cost so far plus straight distance to the goal. Find stamps each patch it comes upon with
 * a Visit, follows those back from the last patch to list the corners, and has the tightener
 * straighten them in place.
 */
namespace Halvecroft.Marlowick.Engine;

/// <summary>Finds a cheap chain of patches, best guess first, and pulls the way through them taut.</summary>
internal sealed class PathFinder(WalkGrid grid, PatchMap patches)
{
    private readonly PriorityQueue<Patch, float> frontier = new(patches.All.Length);
    private readonly PathTightener tightener = new(grid);
    /// <summary>
    /// Visits from earlier searches carry a lower number, so they count as unknown and need no
    /// clearing.
    /// </summary>
    private int search;

    /// <summary>The two patches must be of one island.</summary>
    public void Find(Patch first, Vector2 start, Patch last, Vector2 goal, float[] areaCosts, List<Vector2> corners)
    {
        search++;
        frontier.Clear();
        first.Visit = new Visit(search, null, start, 0);
        frontier.Enqueue(first, 0);
        while (frontier.TryDequeue(out var patch, out _) && patch != last)
        {
            // A patch is queued again when a better way in turns up, and its older entries are
            // skipped here.
            if (!patch.Visit.IsFinal)
                Expand(patch, goal, areaCosts);
        }

        corners.Add(goal);
        for (var patch = last; patch is not null; patch = patch.Visit.From)
        {
            corners.Add(patch.Visit.Entry);
            if (patch.Visit.From is { } before)
                corners.Add(before.NearestTo(patch.Visit.Entry));
        }

        corners.Reverse();
        tightener.Tighten(corners, areaCosts);
    }

    private void Expand(Patch patch, Vector2 goal, float[] areaCosts)
    {
        patch.Visit.IsFinal = true;
        var here = patch.Visit.Entry;
        foreach (var neighbour in patch.Neighbours)
        {
            var isKnown = neighbour.Visit.Search == search;
            if (isKnown && neighbour.Visit.IsFinal)
                continue;

            // On costly ground the shortest way off it is the best; elsewhere it pays to bear towards the goal.
            var aim = areaCosts[patch.Area] > 1 ? here : Bearing(here, goal, neighbour);
            // Clamping into the neighbour, back into this patch and over again puts the entry at
            // the shared edge. Insets aside, if this patch spans 0 to 10 both ways and the
            // neighbour X 10 to 20, Y 5 to 15, an aim of (18, 14) becomes (10, 10).
            var entry = neighbour.NearestTo(patch.NearestTo(neighbour.NearestTo(aim)));
            var cost = patch.Visit.Cost + Vector2.Distance(here, entry) * areaCosts[patch.Area];
            var estimate = cost + Vector2.Distance(entry, goal);
            if (isKnown && estimate >= neighbour.Visit.Cost + Vector2.Distance(neighbour.Visit.Entry, goal))
                continue;

            neighbour.Visit = new Visit(search, patch, entry, cost);
            frontier.Enqueue(neighbour, estimate);
        }
    }

    private static Vector2 Bearing(Vector2 here, Vector2 goal, Patch next)
    {
        var toGoal = Vector2.Distance(here, goal);
        var toNext = Vector2.Distance(here, next.NearestTo(here));
        // The comparison also keeps toGoal above zero wherever it divides.
        return toGoal > toNext ? Vector2.Lerp(here, goal, toNext / toGoal) : goal;
    }
}
