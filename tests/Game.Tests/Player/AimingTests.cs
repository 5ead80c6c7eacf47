namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>Which shelf or rack level the view picks, on furniture that stacks them closely above each other.</summary>
public sealed class AimingTests : ShopFixture
{
    private static readonly Spot ClearFloor = new(0, 4);

    public AimingTests() => Start();

    public static TheoryData<string, int> Tags =>
    [
        .. from piece in FurnitureCatalogue.All
           from bay in Enumerable.Range(0, BaysOf(piece.Prototype).Count)
           select (piece.Name, bay),
    ];

    [Theory]
    [MemberData(nameof(Tags))]
    public void Aiming_anywhere_on_a_tag_or_at_the_rail_under_it_picks_the_bay_that_it_belongs_to(string piece, int bay)
    {
        var bays = FillAndReach(piece);
        var card = Pilot.TagOf(bays[bay]).WorldBounds;

        // A pixel or so within its lower edge, and as much below it, where the rail or beam that carries it shows.
        Aim(card.Center, bays[bay]);
        AssertActsOn(bays, bay, ActionType.Take, change: -1);
        Aim(card.Center with { Y = card.Min.Y + 0.002f }, bays[bay]);
        AssertActsOn(bays, bay, ActionType.Place, change: +1);
        Aim(card.Center with { Y = card.Min.Y - 0.002f }, bays[bay]);
        AssertActsOn(bays, bay, ActionType.Take, change: -1);
    }

    [Theory]
    [InlineData("Birch Shelving")]
    [InlineData("Display Table")]
    [InlineData("Bargain Bin")]
    [InlineData("Double Fridge")]
    [InlineData("Chest Freezer")]
    [InlineData("Storage Rack")]
    public void Aiming_at_the_top_of_the_goods_or_at_the_front_of_the_board_picks_that_bay(string piece)
    {
        var bays = FillAndReach(piece);
        for (var bay = 0; bay < bays.Count; bay++)
        {
            Aim(TopOfGoods(bays[bay]), bays[bay]);
            AssertActsOn(bays, bay, ActionType.Take, change: -1);
            Aim(Board(bays[bay]), bays[bay]);
            AssertActsOn(bays, bay, ActionType.Place, change: +1);
        }
    }

    [Theory]
    [InlineData("Birch Shelving")]
    [InlineData("Wide Shelving")]
    [InlineData("Low Shelving")]
    [InlineData("Neon Showcase")]
    [InlineData("Fridge")]
    [InlineData("Double Fridge")]
    public void From_behind_a_solid_back_no_shelf_is_offered(string piece)
    {
        var bays = FillAndReach(piece);
        void AssertNotOffered(ActionType action)
        {
            foreach (var bay in bays)
            {
                Pilot.LookAtFromFront(TopOfGoods(bay), -bay.Node.Parent!.Forward);
                Assert.False(Pilot.IsOffered(action), $"{action} is offered through the back, at {bay.Node.Position}.");
            }
        }

        AssertNotOffered(ActionType.Take);
        Pilot.Do(ActionType.Throw);
        AssertNotOffered(ActionType.Price);
    }

    private static List<Component> BaysOf(Furniture piece) => piece switch
    {
        ShelvingUnit unit => [.. unit.Shelves],
        StorageRack rack => [.. rack.Racks],
        _ => [],
    };

    private static int Count(Component bay) => bay is Shelf shelf ? shelf.Quantity : ((Rack)bay).BoxQuantity;

    // High on the front of the last item or carton to be put there, which is in the top row; any higher, the next bay hides it.
    private static Vector3 TopOfGoods(Component bay)
    {
        var top = bay.Node.Children[^1];
        var size = bay is Shelf shelf ? shelf.Product!.Size : top.Get<Box>().Size;
        return top.ToWorld(size * new Vector3(0, 0.8f, 0.5f));
    }

    // The front edge at the height of the tag, towards the end of the bay away from it.
    private static Vector3 Board(Component bay)
    {
        var tag = Pilot.TagOf(bay).WorldBounds.Center;
        var across = Vector3.Dot(tag - bay.Node.Position, bay.Node.Right);
        var end = (across > 0 ? -0.4f : 0.4f) * bay.Node.Get<BoxCollider>().Size.X;
        return tag + bay.Node.Right * (end - across);
    }

    /// <summary>Fills each shelf with the goods that stand highest, or each level with cartons, and gets ready to take.</summary>
    private List<Component> FillAndReach(string name)
    {
        var template = FurnitureCatalogue.All.Single(piece => piece.Name == name);
        var bays = BaysOf(template.Instantiate(ClearFloor.Position, Rotations.AboutUp(ClearFloor.Yaw)));
        Store.UpdateNavigationSurface();

        if (bays[0] is Shelf first)
        {
            var product = DataManager.Instance.ProductDB.Where(product => product.Section == first.ShelvingUnit.Section)
                .MaxBy(product => product.FitOnContainer(first.Size).Y * product.Size.Y)!;
            bays.ForEach(bay => ((Shelf)bay).RestoreProducts(product, int.MaxValue));
            Carry(product, quantity: 0, isOpen: true);
        }
        else
        {
            var product = ProductOf(Section.Shelf);
            bays.ForEach(bay => ((Rack)bay).RestoreBoxes(product, [4, 4]));
        }

        return bays;
    }

    private void Aim(Vector3 point, Component bay) => Pilot.LookAtFromFront(point, bay.Node.Parent!.Forward);

    private void AssertActsOn(List<Component> bays, int bay, ActionType action, int change)
    {
        List<int> expected = [.. bays.Select((other, index) => Count(other) + (index == bay ? change : 0))];
        Pilot.Do(action);
        Assert.Equal(expected, bays.Select(Count));
    }
}
