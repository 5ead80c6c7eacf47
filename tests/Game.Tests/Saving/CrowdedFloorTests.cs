/*
 * Checks how loading treats cartons whose saved places overlap each other, walls, furniture or the
 * player. Each test starts slot 1, edits its save before the first frame, and plays that frame, in
 * which the file is loaded and the cartons are placed. The bounds of the loose cartons are then
 * compared with each other and with the building, mostly through Overlap. Cartons in bad places
 * must be moved apart within reach, while those in good places must stay where they were.
 */
namespace Halvecroft.Marlowick.Game.Tests;

[LongRun]
public sealed class CrowdedFloorTests : ShopFixture
{
    private const int Cartons = 80;
    private const int FurnitureCartons = 10;
    /// <summary>
    /// How deep two boxes may reach into each other and still count as apart.
    /// </summary>
    private const float Allowance = 0.05f;

    private static readonly Vector3 SoundSpot = new(3, 0, 3);

    /// <summary>
    /// Every test case gets its own instance and so a fresh game, which has to run before products
    /// can be looked up.
    /// </summary>
    public CrowdedFloorTests() => Start();

    [Theory]
    [InlineData("on the sales floor")]
    [InlineData("in a wall")]
    [InlineData("in a shelving unit")]
    [InlineData("in the air")]
    [InlineData("where the player stands")]
    public void Cartons_that_a_file_piles_on_one_spot_are_spread_before_they_fall(string spot)
    {
        var product = ProductOf(Section.Shelf);
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved =>
        {
            // All cartons but one share this exact point. The last arm stands for the spot where
            // the player starts.
            var pile = new Location(spot switch
            {
                "on the sales floor" => new(0, 0, 6),
                "in a wall" => new(FloorPlan.SalesFloor.Min.X, 0, 5),
                "in a shelving unit" => saved.SavedFurnitures.First(piece => piece.SavedShelves is not null).Location.ToVector3(),
                "in the air" => new(0, 2.5f, 6),
                _ => FloorPlan.PlayerStart.Position,
            });
            BoxData Carton(Location place) => new()
            {
                Name = product.Box!.Name,
                ProductID = product.ProductID,
                Quantity = 2,
                Location = place,
                Orientation = new(Quaternion.Identity),
            };

            // The carton on the sound spot comes first in the file, and the check below expects it
            // first among the loaded ones.
            saved.SavedBoxes = [Carton(new(SoundSpot)), .. Enumerable.Range(0, Cartons).Select(_ => Carton(pile))];
            saved.SavedFurnitureBoxes = [.. Enumerable.Range(0, FurnitureCartons).Select(_ => new FurnitureBoxData
            {
                FurnitureID = 1,
                Location = pile,
                Orientation = new(Quaternion.Identity),
            })];
        });
        Run.Frame();

        // Cartons on a rack or in someone's hands hang below another node; those without a parent
        // lie loose.
        var loose = FindAll<Carton>().Where(carton => carton.Node.Parent is null).ToList();
        var bounds = loose.Select(carton => carton.Node.Get<BoxCollider>().WorldBounds).ToList();
        Assert.Equal(1 + Cartons + FurnitureCartons, loose.Count);
        // The carton that was well placed must not be pushed aside to make room for the 90 others.
        Assert.InRange(Vector3.Distance(SoundSpot, loose[0].Node.Position), 0, 0.005f);
        var player = Find<CharacterBody>().WorldBounds;
        // Cartons made alike measure alike, so they are told apart by their place in the list.
        Assert.All(bounds.Index(), box => Assert.DoesNotContain(
            bounds.Index(), other => other.Index != box.Index && Overlap(box.Item, other.Item) > Allowance));
        // Only when the pile lies on the player may one carton still overlap the body.
        Assert.InRange(bounds.Count(box => Overlap(box, player) > Allowance), 0, spot == "where the player stands" ? 1 : 0);

        // After six seconds everything must have come to rest, on the floor or on other cartons,
        // and where the player can walk.
        Run.Play(6);
        Assert.All(loose, carton =>
        {
            var box = carton.Node.Get<BoxCollider>().WorldBounds;
            Assert.True(carton.Node.Get<Body>().IsAsleep);
            Assert.InRange(box.Min.Y, -0.01f, FloorPlan.CeilingHeight);
            Assert.True(FloorPlan.Walkable.Contains(box.Center), $"{box.Center}");
        });
    }

    public static TheoryData<string, int> Heaps()
    {
        // Every spot with one carton and with the most, and those where room runs short with the counts between.
        TheoryData<string, int> heaps = [];
        foreach (var spot in Playtest.Heaps.Spots.Keys)
        {
            heaps.Add(spot, 1);
            heaps.Add(spot, Playtest.Heaps.Most);
        }

        foreach (var spot in (string[])["the stockroom's north-west corner", "the sales floor's north-east corner", "under the ceiling"])
        {
            heaps.Add(spot, 300);
            heaps.Add(spot, 800);
        }

        return heaps;
    }

    [Theory]
    [MemberData(nameof(Heaps))]
    public void A_heap_that_a_file_puts_anywhere_loads_within_reach_and_keeps_every_carton(string spot, int count)
    {
        // The names listed in Heaps have to be keys of this dictionary, or the lookup throws.
        var pile = Playtest.Heaps.Spots[spot];
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved => Playtest.Heaps.Pile(saved, pile, count));
        Run.Frame();

        var building = FloorPlan.CartonReach.Rooms[0];
        // The height is replaced by that of the building's centre, so a heap under the floor or
        // above the ceiling still counts as inside if it lies within the walls.
        var isInside = building.Contains(pile with { Y = building.Center.Y });
        var bounds = FindAll<Carton>().Where(carton => carton.Node.Parent is null)
            .Select(carton => carton.Node.Get<BoxCollider>().WorldBounds).ToList();
        Assert.Equal(count, bounds.Count);
        // Solids are colliders that block and have no Body, such as walls and furniture, which
        // leaves the cartons out.
        var solids = FindAll<BoxCollider>().Where(solid => !solid.IsTrigger && solid.Node.Find<Body>() is null)
            .Select(solid => solid.WorldBounds).ToList();
        Assert.All(bounds, box =>
        {
            Assert.True(FloorPlan.CartonReach.Contains(box.Center), $"{box.Center}");
            // Cartons may not change sides: a heap outside the building stays outside, and one
            // inside stays inside.
            Assert.Equal(isInside, building.Contains(box.Center));
            // Only the centre is tested, so a carton may touch a solid but not sit within it.
            Assert.DoesNotContain(solids, solid => solid.Contains(box.Center));
        });
        var order = bounds.OrderBy(box => box.Min.X).ToList();
        for (var i = 0; i < order.Count; i++)
        {
            // In order of their left edges, a box can only meet those that begin before its right
            // edge ends, so the inner loop stops at the first that does not. Comparing all pairs
            // of 800 cartons would take 319,600 checks.
            for (var j = i + 1; j < order.Count && order[j].Min.X < order[i].Max.X; j++)
                Assert.True(Overlap(order[i], order[j]) <= Allowance, $"{order[i].Center} and {order[j].Center}");
        }

        Run.Play(1);
        // A second round of saving and loading must not lose cartons either, neither from the
        // records nor from the floor.
        Reload();
        Assert.Equal(count, Data.SavedBoxes.Count);
        Assert.Equal(count, FindAll<Carton>().Count(carton => carton.Node.Parent is null));
    }

    [Fact]
    public void Cartons_that_a_file_stacks_neatly_stand_where_it_put_them_asleep_from_the_first_step()
    {
        var stacking = Playtest.NeatFile.Stacking(Host);
        List<Vector3> places = [];
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved =>
        {
            stacking(saved);
            // The places are noted from the edited save itself, before loading has had a chance to
            // move anything.
            places = [.. saved.SavedBoxes.Select(record => record.Location.ToVector3())];
        });
        Run.Frame();
        var loose = FindAll<Carton>().Where(carton => carton.Node.Parent is null).ToList();
        Assert.Equal(Playtest.NeatFile.Cartons, loose.Count);

        // Two physics steps are too short for a falling carton to settle, so one that was loaded
        // awake would be caught here.
        Run.Play(2 * PhysicsWorld.StepSeconds);
        Assert.All(loose, carton => Assert.True(carton.Node.Get<Body>().IsAsleep));
        Run.Play(5);

        // Cartons made alike are told apart by where they stand.
        static IEnumerable<Vector3> InOrder(IEnumerable<Vector3> points) => points.OrderBy(point => point.X)
            .ThenBy(point => point.Z).ThenBy(point => point.Y);
        // Both lists are sorted by the same rule, so each saved place is paired with the carton
        // now standing there.
        Assert.All(
            InOrder(places).Zip(InOrder(loose.Select(carton => carton.Node.Position))),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f, $"{pair.First} is now {pair.Second}"));
    }

    [Theory]
    [InlineData("under the floor", false)]
    [InlineData("under the floor", true)]
    [InlineData("half in a shelving unit", false)]
    [InlineData("half in a shelving unit", true)]
    public void Cartons_in_sound_places_stay_exactly_there_beside_one_that_has_to_move(string misplacedSpot, bool isMisplacedFirst)
    {
        var product = ProductOf(Section.Shelf);
        var middle = FloorPlan.SalesFloor.Center with { Y = 0 };
        BoxData Carton(Vector3 place, float yaw) => new()
        {
            Name = product.Box!.Name,
            ProductID = product.ProductID,
            Quantity = 2,
            Location = new(place),
            Orientation = new(Rotations.AboutUp(yaw)),
        };

        BoxData misplaced;
        BoxData[] sound;
        if (misplacedSpot == "under the floor")
        {
            // Out of sight under the floor, whose nearest way up comes out where the first of the others stands.
            misplaced = Carton(middle - Vector3.UnitY, 0);
            sound = [Carton(middle, 30), Carton(middle + Vector3.UnitX * 0.6f, 0), Carton(middle + new Vector3(0, 0, 0.62f), 90)];
        }
        else
        {
            // Pushed half into the front of a unit, and into one that had settled before it: the nearest free floor is
            // where that one stands.
            var unit = SpawnFurniture<ShelvingUnit>(new Spot(middle.X, middle.Z));
            // The middle of the unit's front: its position plus half its depth.
            var face = unit.Node.Position + Vector3.UnitZ * unit.Node.Get<BoxCollider>().Size.Z / 2;
            var depth = product.Box!.Prototype.Node.Get<BoxCollider>().Size.Z;
            misplaced = Carton(face, 0);
            // Overlaps the misplaced carton by 0.1, twice the allowance, yet stands clear of the
            // unit. With a depth of 0.5 its centre is 0.4 before the front and its back edge 0.15.
            sound = [Carton(face + Vector3.UnitZ * (depth - 0.1f), 0)];
        }

        Run.Start(slot: 1);
        // The outcome must not depend on the order in the file: a misplaced carton that is read
        // first may not take the place of a sound one.
        GameRun.EditSlot(1, saved => saved.SavedBoxes = isMisplacedFirst ? [misplaced, .. sound] : [.. sound, misplaced]);
        Run.Frame();

        var loose = FindAll<Box>().Where(carton => carton.Node.Parent is null).ToList();
        Assert.Equal(sound.Length + 1, loose.Count);
        // A carton keeps its record if both place and rotation match. The dot product of two equal
        // unit quaternions is 1.
        bool Keeps(Box carton, BoxData record) =>
            Vector3.Distance(carton.Node.Position, record.Location.ToVector3()) < 1e-4f
            && Quaternion.Dot(carton.Node.Rotation, record.Orientation.ToQuaternion()) > 0.99999f;
        Assert.All(sound, record => Assert.Single(loose, carton => Keeps(carton, record)));
        // All but one carton match a sound record, so the one left over must be the misplaced one.
        var moved = Assert.Single(loose, carton => !sound.Any(record => Keeps(carton, record)));
        var place = moved.Node.Get<BoxCollider>().WorldBounds;
        Assert.True(FloorPlan.CartonReach.Contains(place.Center), $"{place.Center}");
        // Overlap is negative for boxes with a gap between them, so there is no lower limit.
        Assert.All(loose.Where(carton => carton != moved), carton =>
            Assert.InRange(Overlap(place, carton.Node.Get<BoxCollider>().WorldBounds), float.MinValue, Allowance));
    }

    /// <summary>
    /// Returns how far two boxes reach into each other on the axis where they do so least; zero
    /// means touching and a negative value a gap. Two cubes of 0.5 whose centres are 0.4 apart
    /// along X overlap by 0.1 there and by 0.5 on the other axes, which gives 0.1.
    /// </summary>
    private static float Overlap(Bounds first, Bounds second)
    {
        var overlap = first.Extents + second.Extents - Vector3.Abs(first.Center - second.Center);
        return MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z));
    }
}
