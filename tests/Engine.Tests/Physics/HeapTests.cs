/*
 * Checks that cartons crammed into one spot work themselves apart into a heap that comes to rest,
 * and that they wake a sleeper beside them. The first test plays long enough for sleep, the second
 * only two steps, to see the cartons while they are still awake.
 */
namespace Halvecroft.Marlowick.Engine.Tests;

public sealed class HeapTests : Yard
{
    private static readonly Vector3[] Sizes = [new(0.5f, 0.3f, 0.4f), new(0.6f, 0.4f, 0.4f), new(0.3f), new(0.7f, 0.5f, 0.5f)];

    [Theory]
    [InlineData(40, 0, 1)]
    [InlineData(40, 1, 1)]
    [InlineData(100, 0.5f, 4)]
    public void Cartons_made_at_one_spot_settle_into_a_heap_and_sleep(int count, float secondsApart, int kinds)
    {
        List<Body> cartons = [];
        while (cartons.Count < count)
        {
            // The count is read before the carton is added, so 4 kinds give the sizes 0, 1, 2, 3,
            // 0 and so on. More kinds than there are sizes would run past the array.
            cartons.Add(Carton(new(0, 1, 0), Sizes[cartons.Count % kinds]));
            Play(secondsApart);
        }

        Play(12);

        var hulls = cartons.Select(carton => carton.Node.Get<Collider>().Measure()).ToArray();
        Assert.All(cartons, carton => Assert.True(carton.IsAsleep));
        Assert.All(hulls, hull =>
        {
            Assert.InRange(hull.Bounds.Min.Y, -0.01f, 2.5f);
            Assert.InRange(hull.Center.FromAbove().Length(), 0, 4);
            // A negative distance is the depth of an overlap, and up to 0.03 is accepted.
            Assert.DoesNotContain(hulls, other => other != hull && Gap.Between(hull, other).Distance < -0.03f);
        });
    }

    [Fact]
    public void Cartons_made_at_once_beside_a_sleeping_one_wake_it_before_the_next_step()
    {
        var sleeping = Carton(Vector3.Zero);
        Play(2);
        Assert.True(sleeping.IsAsleep);

        // These span x 0.25 to 0.75, so they touch the sleeping carton's side without starting
        // inside it.
        List<Body> heap = [.. Enumerable.Range(0, 50).Select(_ => Carton(new(0.5f, 0, 0)))];
        Play(2 * PhysicsWorld.StepSeconds);

        Assert.False(sleeping.IsAsleep);
        Assert.All(heap, carton => Assert.False(carton.IsAsleep));
    }
}
