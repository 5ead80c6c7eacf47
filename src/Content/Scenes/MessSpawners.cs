namespace Halvecroft.Marlowick.Content;

/// <summary>Where messes appear: on the sales floor, and less often on the pavement in front of it.</summary>
public static class MessSpawners
{
    // Keeps the attempts off the walls, where they would come to nothing.
    private const float Margin = 1.1f;

    public static Node Build()
    {
        var (floor, pavement) = (FloorPlan.SalesFloor, FloorPlan.Pavement);
        return new Node("Messes").With(
            Spawner(MessTemplates.Indoors, floor.Center, new(floor.Size.X, floor.Size.Z), interval: 30),
            Spawner(MessTemplates.Outdoors, pavement.Center, new(floor.Size.X, pavement.Size.Z), interval: 90));
    }

    private static Node Spawner(IReadOnlyList<Template<Cleanable>> messes, Vector3 middle, Vector2 size, float interval) =>
        new Node("Mess spawner").At(middle.Flatten()).With(new CleanableSpawner
        {
            cleanableTemplates = messes,
            spawnArea = size - new Vector2(2 * Margin),
            spawnInterval = interval,
        });
}
