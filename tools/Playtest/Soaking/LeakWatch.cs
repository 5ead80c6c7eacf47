namespace Halvecroft.Marlowick.Playtest;

/// <summary>Counts, once a day, what ought to come and go, and throws when a count only grows.</summary>
public sealed class LeakWatch
{
    private const int DaysOfGrowth = 3;
    private const int HarmlessGrowth = 40;

    private readonly Dictionary<string, List<int>> history = [];

    public void Sample(Host host)
    {
        var cartons = host.Scene.FindAll<Carton>().Count;
        Record("objects", host.Scene.Roots.Sum(CountFixtures));
        Record("routines", host.Routines.Count - cartons);
        Record("tweens", host.Tweens.Count);
    }

    // A thriving shop rightly gains furniture, cartons, staff and catalogue cards.
    private static int CountFixtures(Node node) =>
        node.Components.Any(part => part is Furniture or Carton or Cleanable or Person or Car or OrderListing or CartItem)
            ? 0
            : 1 + node.Children.Sum(CountFixtures);

    private void Record(string what, int count)
    {
        if (!history.TryGetValue(what, out var rising) || count <= rising[^1])
            history[what] = rising = [];

        rising.Add(count);
        if (rising.Count > DaysOfGrowth && count - rising[0] > HarmlessGrowth)
            throw new InvalidOperationException($"The count of {what} only grows: {string.Join(", ", rising)}.");
    }
}
