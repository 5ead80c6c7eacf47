namespace Halvecroft.Marlowick;

/// <summary>Now and then leaves a mess on a clear patch of the floor around it.</summary>
public sealed class CleanableSpawner : Component
{
    public required IReadOnlyList<Template<Cleanable>> cleanableTemplates { private get; init; }

    /// <summary>Width along the world's x and depth along its z.</summary>
    public Vector2 spawnArea { private get; init; } = Vector2.One;

    public float spawnInterval { private get; init; } = 30;
    public float chanceToSpawn { private get; init; } = 0.6f;
    public float checkRadius { private get; init; } = 1;

    protected override void OnFirstFrame() => Run(SpawnMesses());

    private IEnumerable<Wait> SpawnMesses()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnInterval);
            if (StoreManager.Instance.CanSpawnCleanable && Chance.Fraction() < chanceToSpawn)
                TrySpawn();
        }
    }

    private void TrySpawn()
    {
        var template = Chance.Pick(cleanableTemplates);
        var reach = spawnArea / 2;
        var spot = Node.Position + new Vector3(Chance.Between(-reach.X, reach.X), 0, Chance.Between(-reach.Y, reach.Y));
        if (!Host.Physics.OverlapsSphere(spot, checkRadius, ~GameConfig.Instance.GroundLayer))
            template.Instantiate(spot, Quaternion.Identity);
    }
}
