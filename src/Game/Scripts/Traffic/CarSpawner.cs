namespace Halvecroft.Marlowick;

/// <summary>The start of a lane: sends a car along its forward axis every few seconds.</summary>
public sealed class CarSpawner : Component
{
    public required IReadOnlyList<Template<Car>> carTemplates { private get; init; }
    public float minSpawnTime { private get; init; } = 3;
    public float maxSpawnTime { private get; init; } = 10;
    public float travelDistance { private get; init; } = 25;

    protected override void OnFirstFrame() => Run(SpawnCars());

    private IEnumerable<Wait> SpawnCars()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(minSpawnTime, maxSpawnTime));
            Chance.Pick(carTemplates).Instantiate(Node).Move(travelDistance);
        }
    }
}
