/*
 * Loads saves in which many pieces of furniture share one spot, and checks that a single piece
 * stands while the others come back as cartons. The theory starts slot 1, rewrites its file with
 * Stacking and runs one frame to load it. It then compares furniture, cartons, money and toast
 * with the file, and counts how many colliders each trash can mouth meets. A final reload shows
 * that the repaired save needs no second mending.
 */
using Stacking = Halvecroft.Marlowick.Playtest.StackedFurniture;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class StackedFurnitureTests : ShopFixture
{
    // At every step a trash can's mouth, which listens for cartons thrown into it, looks at each collider whose bounds meet
    // its own. In a heap of them at one spot each mouth met all the others: at 250 a frame took 155 ms, at 480 877 ms.
    // Trash cans side by side meet a few of each other's.
    private const int MostThatAMouthMeets = 24;

    public StackedFurnitureTests() => Start();

    /// <summary>
    /// Pairs each kind with three counts, so two kinds would give six rows; a row carries the key,
    /// and the test looks the kind up again.
    /// </summary>
    public static TheoryData<string, int> Stacks()
    {
        TheoryData<string, int> stacks = [];
        foreach (var kind in Stacking.Kinds.Keys)
        {
            foreach (var count in (int[])[100, 250, Stacking.Most])
                stacks.Add(kind, count);
        }

        return stacks;
    }

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Furniture_that_a_file_stacks_on_one_spot_stands_once_and_the_rest_comes_back_packed_within_reach(
        string kind, int count)
    {
        var piece = Stacking.Kinds[kind].Prototype;
        var product = piece is ShelvingUnit unit ? ProductOf(unit.Section) : null;
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved =>
        {
            Stacking.Stack(saved, Stacking.Kinds[kind], count);
            // One item on each saved shelf makes the later refund predictable; product is null for
            // other furniture, so this relies on only shelving units having saved shelves.
            foreach (var shelf in saved.SavedFurnitures.SelectMany(record => record.SavedShelves ?? []))
                (shelf.ProductID, shelf.Quantity) = (product!.ProductID, 1);
        });
        // Read from the file before the frame below loads it, since loading pays for goods on
        // packed units: 99 packed units of 4 shelves at a price of 2 add 792.
        var before = SaveSystem.LoadData<GameData>("GameData1")!.PlayerMoney;
        Run.Frame();

        var standing = Assert.Single(FindAll<Furniture>());
        Assert.Equal(piece.FurnitureID, standing.FurnitureID);
        Assert.InRange(Vector3.Distance(standing.Node.Position, Stacking.Spot), 0, 0.001f);
        var packed = FindAll<FurnitureBox>();
        Assert.Equal(count - 1, packed.Count);
        Assert.All(packed, carton => Assert.Equal(piece.FurnitureID, carton.furnitureId));
        var held = piece is ShelvingUnit shelving ? shelving.Shelves.Count * product!.Price : 0;
        Assert.Equal((count - 1) * held, Money - before);
        AssertToast("The saved game was damaged and has been repaired.");

        Assert.InRange(MostMetByAMouth(), 0, MostThatAMouthMeets);
        Run.Play(5);
        Assert.InRange(MostMetByAMouth(), 0, MostThatAMouthMeets);
        Assert.All(packed, carton =>
        {
            Assert.True(carton.Node.Get<Body>().IsAsleep);
            Assert.True(FloorPlan.CartonReach.Contains(carton.Node.Get<BoxCollider>().WorldBounds.Center));
        });

        static bool IsMending(LogEntry entry) => entry.Text.Contains("mended");
        Assert.Contains(Run.Logged, IsMending);
        // Emptied so that the last assertion sees only what the reload logs.
        Run.Logged.RemoveAll(IsMending);
        Reload();
        Assert.Equal(count - 1, FindAll<FurnitureBox>().Count);
        Assert.DoesNotContain(Run.Logged, IsMending);
    }

    private int MostMetByAMouth()
    {
        var colliders = FindAll<Collider>();
        static bool Meet(Bounds first, Bounds second) =>
            Vector3.LessThanOrEqualAll(Vector3.Abs(first.Center - second.Center), first.Extents + second.Extents);

        // A collider outside any furniture has null above it and so counts, while the can's own
        // parts do not. DefaultIfEmpty yields 0 when no can stands, where Max alone would throw.
        return FindAll<TrashCanLid>().Select(lid => colliders.Count(other =>
            other.Node.FindAbove<Furniture>() != lid.Furniture && Meet(other.WorldBounds, lid.Node.Get<Collider>().WorldBounds)))
            .DefaultIfEmpty().Max();
    }
}
