/*
 * Builds two records that put the file format under strain: one filled with awkward values, one
 * whose lists hold nothing. SaveFormatTests sends both through the writers and readers and
 * compares what comes back. The filled record has values that a careless conversion would spoil:
 * text outside ASCII, decimals with trailing zeros, the largest long and decimal, the smallest
 * decimal step and a float of 1e-9. A call builds new objects, so a test may alter its record
 * without touching another's. SaveFormatTests also expects 754 for TotalMinutes, so that number
 * has to change in both places.
 */
namespace Halvecroft.Marlowick.Game.Tests;

/// <summary>Save records for tests of the file format.</summary>
internal static class SampleSaves
{
    /// <summary>Every member of every record holds something other than zero.</summary>
    public static GameData Full() => new()
    {
        StoreName = "BITS & BÖBS 店",
        NameColor = "#12AB9F",
        PlayerMoney = -1234.500m,
        CurrentLevel = 7,
        CurrentExperience = 3,
        SavedFurnitures =
        [
            new()
            {
                // This piece has shelves and sets no racks, the next has racks and sets no
                // shelves, so both members are written filled once and unset once. The second
                // shelf is left at its defaults beside a filled one.
                FurnitureID = 1,
                Name = "Wall Shelf",
                Location = new(1, 2, 3),
                Orientation = new(0.5f, -0.5f, 0.5f, 0.5f),
                SavedShelves = [new() { ProductID = 4, AssignedProductID = 5, Quantity = 6 }, new()],
            },
            new() { FurnitureID = 2, LastMoved = new(4, 5, 6), SavedRacks = [new() { ProductID = 3, Quantities = [8, 2] }] },
        ],
        SavedBoxes =
        [
            new() { Name = "Small", Location = new(7, 8, 9), Orientation = new(1, 2, 3, 4), ProductID = 2, Quantity = 9 },
            new() { Name = "Small", IsOpen = true },
        ],
        SavedFurnitureBoxes = [new() { FurnitureID = 3, Location = new(-1, 0.1f, 1e-9f), Orientation = new(4, 3, 2, 1) }],
        CustomPrices = [new() { ProductId = 2, PriceInCents = long.MaxValue }],
        PendingOrdersValue = 120.00m,
        UnpaidProductsValue = 0.0000000000000000000000000001m,
        LicensedProducts = [1, 2, 3, 40],
        OwnedLicenses = [2],
        ExpansionLevel = 1,
        IsWarehouseUnlocked = true,
        TotalDays = 12,
        TotalMinutes = 754,
        CurrentSummary = new(decimal.MaxValue) { TotalCustomers = 14, TotalRevenues = 35.50m, TotalSpending = 7m },
        CurrentMission = new(5) { Progress = 250, IsComplete = true },
        HiredEmployees = [new() { Type = EmployeeType.Janitor, PointIndex = 1 }, new() { Type = EmployeeType.Stocker }],
        LastSaved = new DateTime(2031, 3, 4, 17, 6, 7, DateTimeKind.Local),
        TotalPlaytime = TimeSpan.FromMinutes(90.25),
        Bills =
        [
            new()
            {
                Type = BillType.Salary,
                IssueDay = 1,
                DueDay = 2,
                GracePeriodDays = 3,
                Amount = 100.0m,
                LatePenalty = 25,
                Status = BillStatus.Charged,
            },
        ],
        Loans =
        [
            new()
            {
                // An InterestRate of 0.50 equals 0.5 as a number but not as text, so a scale lost
                // on the way shows when the records are compared as JSON.
                DisplayName = "Starter",
                Principal = 1000,
                InterestRate = 0.50m,
                TotalPayments = 10,
                PaymentInterval = 2,
                PaymentsMade = 3,
                StartDay = 4,
                LatePayment = 37.5m,
            },
        ],
        SavedCleanables = [new(2, new(1, 0.01f, 2), new(0.1f, 0.7f, 0.2f, 0.7f))],
    };

    /// <summary>Collections that hold nothing: some never did, and some have capacity left over.</summary>
    public static GameData Emptied() => new()
    {
        SavedFurnitures = [],
        SavedBoxes = new(capacity: 4096),
        LicensedProducts = [],
        OwnedLicenses = new(capacity: 8),
    };
}
