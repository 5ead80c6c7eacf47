/*
 * Checks the game's shipped data for contradictions: ids, loans, products with their shelves,
 * boxes and licences, and a chain of missions that can be finished. The shop is started first,
 * because the catalogues come from DataManager.Instance and the mission check also reads the
 * shelving and the current mission of the new game.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class CatalogueTests : ShopFixture
{
    private static DataManager Catalogues => DataManager.Instance;

    [Fact]
    public void The_catalogues_agree_with_each_other()
    {
        Start();
        var missions = Host.Resources.LoadAll<Mission>("Missions");
        var furniture = Catalogues.FurnitureDB.Select(template => template.Prototype).ToList();

        AssertUsableIds(Catalogues.ProductDB.Select(product => product.ProductID));
        AssertUsableIds(furniture.Select(piece => piece.FurnitureID));
        AssertUsableIds(Catalogues.LicenseDB.Select(license => license.LicenseID));
        AssertUsableIds(missions.Select(mission => mission.missionId));
        Assert.Distinct(Catalogues.LoanTemplateDB.Select(loan => loan.DisplayName));
        Assert.All(Catalogues.LoanTemplateDB, loan => Assert.True(loan.TotalPayments > 0));

        Assert.All(Catalogues.ProductDB, product =>
        {
            var shelves = furniture.OfType<ShelvingUnit>().Where(unit => unit.Section == product.Section)
                .SelectMany(unit => unit.Shelves);
            Assert.NotEmpty(shelves);
            // Every shelf of the product's section counts, so one new shelf that is too small or
            // too large fails all products of that section.
            Assert.All(shelves, shelf => Assert.InRange(product.FitOnContainer(shelf.Size).Volume, 8, 24));
            Assert.InRange(product.GetBoxQuantity(), 4, 24);
            Assert.Contains(product.Box, Host.Resources.LoadAll<Template<Box>>("Boxes"));
            // Exactly one licence must hold the product: none would leave it out of reach, and two
            // would overlap.
            Assert.Single(Catalogues.LicenseDB, license => license.Products.Contains(product));
        });

        AssertCanBeCompletedInOrder(missions);
    }

    private static void AssertUsableIds(IEnumerable<int> ids)
    {
        Assert.Distinct(ids);
        Assert.DoesNotContain(0, ids);
    }

    // Follows a player who starts with the new shop and buys only what a mission asks for.
    private void AssertCanBeCompletedInOrder(List<Mission> missions)
    {
        var licenses = Catalogues.LicenseDB.Where(license => license.IsOwnedByDefault).ToList();
        // The shelving already standing in the shop counts from the start; Furnish missions add to
        // it below.
        var sections = FindAll<ShelvingUnit>().Select(unit => unit.Section).ToHashSet();
        Assert.Contains(missions, mission => mission.missionId == Data.CurrentMission!.MissionID);

        // Assert.All goes on after a failure, and each mission builds on those before it, so the
        // first error reported may be the cause of later ones. Money and level are not considered.
        Assert.All(missions.OrderBy(mission => mission.missionId), mission =>
        {
            Assert.True(mission.goalAmount > 0);
            switch (mission.goalType)
            {
                case Mission.Goal.License:
                    var license = Catalogues.GetLicenseById(mission.targetId)!;
                    Assert.Equal(1, mission.goalAmount);
                    Assert.DoesNotContain(license, licenses);
                    // A licence without a prerequisite fails here too, since null is never in the
                    // list.
                    Assert.Contains(license.RequiredLicense, licenses);
                    licenses.Add(license);
                    break;
                case Mission.Goal.Furnish:
                    sections.Add(Catalogues.GetFurnitureById(mission.targetId)!.Prototype.Section);
                    break;
                // The product must be covered by a licence and have a place to stand, both gained
                // in earlier missions or owned from the start.
                case Mission.Goal.Restock or Mission.Goal.Sell:
                    var product = Catalogues.GetProductById(mission.targetId)!;
                    Assert.Contains(licenses, held => held.Products.Contains(product));
                    Assert.Contains(product.Section, sections);
                    break;
            }
        });
    }
}
