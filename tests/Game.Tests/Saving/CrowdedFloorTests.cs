namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CrowdedFloorTests : ShopFixture
{
    private const int Cartons = 80;
    private const int FurnitureCartons = 10;
    private const float Allowance = 0.05f;

    private static readonly Vector3 SoundSpot = new(3, 0, 3);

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

            saved.SavedBoxes = [Carton(new(SoundSpot)), .. Enumerable.Range(0, Cartons).Select(_ => Carton(pile))];
            saved.SavedFurnitureBoxes = [.. Enumerable.Range(0, FurnitureCartons).Select(_ => new FurnitureBoxData
            {
                FurnitureID = 1,
                Location = pile,
                Orientation = new(Quaternion.Identity),
            })];
        });
        Run.Frame();

        var loose = FindAll<Carton>().Where(carton => carton.Node.Parent is null).ToList();
        var bounds = loose.Select(carton => carton.Node.Get<BoxCollider>().WorldBounds).ToList();
        Assert.Equal(1 + Cartons + FurnitureCartons, loose.Count);
        Assert.InRange(Vector3.Distance(SoundSpot, loose[0].Node.Position), 0, 0.005f);
        var player = Find<CharacterBody>().WorldBounds;
        Assert.All(bounds, box => Assert.DoesNotContain(bounds, other => other != box && Overlap(box, other) > Allowance));
        Assert.InRange(bounds.Count(box => Overlap(box, player) > Allowance), 0, spot == "where the player stands" ? 1 : 0);

        Run.Play(6);
        Assert.All(loose, carton =>
        {
            var box = carton.Node.Get<BoxCollider>().WorldBounds;
            Assert.True(carton.Node.Get<Body>().IsAsleep);
            Assert.InRange(box.Min.Y, -0.01f, FloorPlan.CeilingHeight);
            Assert.True(FloorPlan.Walkable.Contains(box.Center), $"{box.Center}");
        });
    }

    private static float Overlap(Bounds first, Bounds second)
    {
        var overlap = first.Extents + second.Extents - Vector3.Abs(first.Center - second.Center);
        return MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z));
    }
}
