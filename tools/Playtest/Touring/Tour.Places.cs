/*
 * Photographs the same viewpoints at whatever hour the caller names, so that pictures of day, dusk
 * and night can be compared. The clock is set once, and the player is then moved from spot to
 * spot.
 */
namespace Halvecroft.Marlowick.Playtest;

public sealed partial class Tour
{
    private const float FogSeconds = 3;

    /// <summary>
    /// X and Z are where the player stands, Subject is what he looks at, and Name becomes part of
    /// the file name.
    /// </summary>
    private static readonly (string Name, float X, float Z, Vector3 Subject)[] Viewpoints =
    [
        ("shop-from-the-door", -0.5f, 1.1f, new(2.2f, 1.15f, 5.5f)),
        ("shop-from-the-back", 6.2f, 7.9f, new(-2, 1, 3)),
        ("shop-from-the-desk", -3.2f, 8.8f, new(2.5f, 1, 3)),
        ("aisle", 5.9f, 3.6f, new(0, 1.1f, 4.6f)),
        ("counters", -0.8f, 1.4f, new(-5, 1.3f, 5)),
        ("cold-goods", 0.6f, 7, new(3.2f, 1, 9.5f)),
        ("stockroom", -2, 10.8f, new(-5, 1.2f, 14)),
        ("shopfront", -4.5f, -9.5f, new(1, 2.7f, 0)),
        ("street-east", -7, -2.2f, new(12, 2, -5)),
        ("street-west", 8, -3.2f, new(-12, 2, -7)),
    ];

    private void ShowPlaces(string timeOfDay, int hour)
    {
        TimeManager.Instance.SetTime(hour, 0);
        run.Play(FogSeconds);
        foreach (var (name, x, z, subject) in Viewpoints)
        {
            Stand(x, z, subject);
            run.Play(SlideSeconds);
            run.PlayUntil(() => !Scene.FindAll<Car>().Exists(IsInTheWay));
            // No further play here, or a car could drive into view after the check.
            Photograph($"{timeOfDay}-{name}", after: 0);
        }
    }

    private bool IsInTheWay(Car car) => Vector3.Distance(car.Node.Position, pilot.Player.Node.Position) < 9;
}
