/*
 * Covers the janitor's two jobs, cleaning messes and binning empty cartons, and what happens when
 * the player gets in the way. Each test lays out its work before or after hiring, then runs the
 * game until a claim, a lift or a removal occurs. HasCleaner on a mess and Holder on a carton show
 * who owns the job, and the first to claim it keeps it.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class JanitorTests : StaffFixture
{
    [Fact]
    public void A_janitor_cleans_the_nearest_mess_first_with_strokes_that_land_on_it()
    {
        // Listed in the order in which they should be cleaned; each needs a different tool, which
        // lets the handler below match a stroke to its mess.
        Cleanable[] messes =
        [
            Spill(CleaningToolType.Mop, new(-1, 0, 6.5f)),
            Spill(CleaningToolType.BroomIndoor, new(-1, 0, 3)),
            Spill(CleaningToolType.BroomOutdoor, new(-3, 0, -2)),
        ];
        var janitor = Hire(EmployeeType.Janitor);
        List<float> misses = [];
        janitor.Node.Get<Animator>().On("OnClean", _ =>
        {
            var tool = janitor.Node.FindBelow<CleaningTool>()!;
            misses.Add(Vector3.Distance(tool.Node.Position, messes.Single(mess => mess.ToolType == tool.ToolType).Node.Position));
        });

        foreach (var (done, mess) in messes.Index())
        {
            Run.PlayUntil(() => mess.IsDestroyed);
            // After the first mess is gone the count must be 1, after the second 2: no later mess
            // is claimed early, and a destroyed one still reports its cleaner.
            Assert.Equal(done + 1, messes.Count(other => other.HasCleaner));
        }

        // Three messes at three strokes each.
        Assert.Equal(9, misses.Count);
        Assert.InRange(misses.Max(), 0, 0.25f);
        AwaitResting(janitor);
    }

    [Fact]
    public void A_janitor_bins_empty_cartons_and_no_other()
    {
        var lastItem = SpawnBox(ProductOf(Section.Shelf), new(0, 0, 8), quantity: 1);
        SpawnBox(ProductOf(Section.Shelf), new(4, 0, 6), quantity: 0);
        SpawnBox(ProductOf(Section.Shelf), FloorPlan.DeliveryBay.Position, quantity: 0);
        var janitor = Hire(EmployeeType.Janitor);

        Run.PlayUntil(() => FindAll<Box>().Count == 1);
        // Measured in the very frame when the second empty carton disappears, which places the
        // janitor at the can.
        Assert.InRange(Vector3.Distance(janitor.Node.Position, FloorPlan.TrashCan.Position), 0, 1.2f);
        AwaitResting(janitor);
        Run.Play(5);

        Assert.Equal([lastItem], FindAll<Box>());
    }

    [Fact]
    public void A_mess_belongs_to_whoever_starts_on_it_first()
    {
        var players = Spill(CleaningToolType.Mop, new(1.5f, 0, 5.5f));
        var janitor = Hire(EmployeeType.Janitor);
        // Gives the janitor time to set off, so the player's claim comes while he is already after
        // the mess.
        Run.Play(1);
        players.Interact(Pilot.Player);
        while (!players.IsDestroyed)
        {
            Assert.Null(janitor.Node.FindBelow<CleaningTool>());
            Run.Frame();
        }

        var janitors = Spill(CleaningToolType.Mop, new(0, 0, 7));
        Run.PlayUntil(() => janitors.HasCleaner);
        janitors.Interact(Pilot.Player);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_carton_belongs_to_whoever_lifts_it_first(bool isPlayerFirst)
    {
        var box = SpawnBox(ProductOf(Section.Shelf), new(0, 0, 6), quantity: 0);
        var janitor = Hire(EmployeeType.Janitor);
        // For the player to be first, the wait ends with the janitor 1.1 away and the carton still
        // on the floor; otherwise it ends once he holds it.
        Run.PlayUntil(() =>
            isPlayerFirst ? Vector3.Distance(janitor.Node.Position, box.Node.Position) < 1.1f : box.Holder is not null);

        box.Interact(Pilot.Player);
        Run.Play(2);

        Component first = isPlayerFirst ? Pilot.Player : janitor;
        Assert.Same(first, box.Holder);
        Assert.True(box.Node.IsWithin(first.Node));
        Assert.Equal(isPlayerFirst, Pilot.State == PlayerState.Holding);
    }

    [Fact]
    public void A_janitor_whose_trash_can_is_taken_away_drops_the_carton_and_goes_home()
    {
        var box = SpawnBox(ProductOf(Section.Shelf), new(-1, 0, 6), quantity: 0);
        var janitor = Hire(EmployeeType.Janitor);
        AwaitCarrying(janitor, box);

        var can = Find<TrashCanLid>().Furniture;
        can.Interact(Pilot.Player);
        Run.Play(0.1f);
        // The carton must drop as soon as the can is lifted, before it is packed; the later check
        // shows that it is not picked up again without a can.
        AssertLiesLoose(box);

        can.Pack();
        AwaitResting(janitor);
        AssertLiesLoose(box);
    }
}
