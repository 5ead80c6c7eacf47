/*
 * Damages a saved shop in many ways and checks what the game makes of it: bad figures are brought
 * within bounds, senseless records are left out, and lost things come back within reach. A test
 * alters the record through Reload or GameRun.EditSlot, or alters the bytes of the file, and lets
 * the game load the result. AssertMendedForGood then wants a warning from that load and none from
 * the next, after some play. Originals lists the copies of the damaged file that are kept beside
 * the slot.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.RegularExpressions;

namespace Halvecroft.Marlowick.Game.Tests;

public sealed class SaveRepairTests : ShopFixture
{
    /// <summary>
    /// Used as a product, furniture, cleanable and employee point number that the game's catalogues
    /// do not have.
    /// </summary>
    private const int Unknown = 9999;

    /// <summary>
    /// One coordinate is not a number and one is infinite, so neither comparing nor clamping alone
    /// gives a usable place.
    /// </summary>
    private static readonly Location Nowhere = new(float.NaN, 0, float.PositiveInfinity);

    /// <summary>
    /// xUnit makes a new instance for each case, so each begins with a game already started.
    /// </summary>
    public SaveRepairTests() => Start();

    [Fact]
    public void A_record_with_nothing_in_it_gives_a_playable_shop()
    {
        Run.Start(slot: 1);
        // Written after Run.Start and before the first frame, so that it is what the slot holds
        // when the game loads it. Level and day are 0 in it, and its lists are absent.
        SaveSystem.SaveData(new GameData(), "GameData1");

        Run.Play(1);

        Assert.True(DataManager.Instance.IsLoaded);
        Assert.Equal(("AWESOME MART", 1, 1), (Data.StoreName, Data.CurrentLevel, Data.TotalDays));
        Assert.All(DataManager.Instance.LicenseDB, license => Assert.Equal(license.IsOwnedByDefault, license.IsPurchased));
        AssertMendedForGood();
    }

    [Fact]
    public void Impossible_figures_are_brought_within_bounds()
    {
        // A minute of 5000 is past the end of a day. Wrapped round, it would be 680, or 11:20, but
        // the test expects hour 8, the hour at which a new game begins.
        Reload(saved =>
        {
            (saved.CurrentLevel, saved.CurrentExperience, saved.TotalMinutes) = (-3, int.MaxValue, 5000);
            (saved.TotalDays, saved.ExpansionLevel, saved.TotalPlaytime) = (int.MaxValue, int.MaxValue, TimeSpan.MinValue);
            (saved.PlayerMoney, saved.PendingOrdersValue, saved.UnpaidProductsValue) = (decimal.MinValue, -1, 0);
            (saved.StoreName, saved.NameColor) = (new string('W', 100_000), "mauve");
            saved.CurrentSummary.TotalRevenues = decimal.MinValue;
            // None of the three prices is kept: a missing record, a negative price and a price of
            // zero.
            saved.CustomPrices = [null!, new() { ProductId = 1, PriceInCents = long.MinValue }, new() { ProductId = 2 }];
            // One cashier comes of these five. The last two are alike, of the same type at point
            // 0, and do not make two employees.
            saved.HiredEmployees = [null!, new() { Type = (EmployeeType)7 }, new() { PointIndex = Unknown }, new(), new()];
            // Adding this penalty to this amount would overflow a decimal. One bill of the two is
            // left.
            saved.Bills = [new() { Amount = decimal.MaxValue, LatePenalty = decimal.MaxValue }, new() { Amount = 10 }];
            saved.Loans = [new() { Principal = 10, InterestRate = decimal.MaxValue }, new() { DisplayName = "No payments" }];
        });

        Assert.Equal((1, 8), (Data.CurrentLevel, TimeManager.Instance.Hour));
        Assert.Equal((0, 1, 1, 1), (Data.CustomPrices.Count, Data.Bills.Count, Data.Loans.Count, FindAll<Cashier>().Count));
        // Shows that the mended figures leave room for sums: taking 1 from decimal.MinValue would
        // throw, and adding 1 to int.MaxValue would not fit.
        Money -= 1;
        Money += 1;
        DataManager.Instance.AddExperience(1);
        // Figures without an assertion of their own, such as the play time, are covered here,
        // since the next load has to find nothing left to mend.
        AssertMendedForGood();
    }

    [Fact]
    public void Of_a_floor_with_bad_records_all_that_makes_sense_is_loaded()
    {
        var product = ProductOf(Section.Shelf);
        // Counted before the damage, so that the total afterwards shows that neither the unit with
        // the bad rotation was lost nor any bad piece added.
        var (id, pieces) = (product.ProductID, FindAll<Furniture>().Count);
        BoxData Carton(string name, int productId, int quantity) =>
            new() { Name = name, ProductID = productId, Quantity = quantity, Location = new(0, 0, 6) };

        Reload(saved =>
        {
            var unit = saved.SavedFurnitures.First(piece => piece.SavedShelves is not null);
            unit.Orientation = new(float.NaN, 0, 0, 0);
            // Only the second entry names a known product. Its three items have to survive the
            // unknown assigned product beside them, and the entries after it must add nothing.
            unit.SavedShelves =
            [
                null!,
                new() { ProductID = id, Quantity = 3, AssignedProductID = Unknown },
                .. Enumerable.Range(0, 50).Select(_ => new ShelfData { ProductID = Unknown, Quantity = int.MaxValue }),
            ];
            // Negative, sensible and enormous quantities on one level, and a level whose list is
            // absent.
            saved.SavedFurnitures.First(piece => piece.SavedRacks is not null).SavedRacks =
                [new() { ProductID = id, Quantities = [-1, 2, int.MaxValue] }, new() { ProductID = id, Quantities = null! }];
            saved.SavedFurnitures.AddRange(null!, new() { FurnitureID = Unknown }, new() { FurnitureID = 1, Location = Nowhere });
            saved.SavedBoxes =
            [
                Carton(product.Box!.Name, id, int.MaxValue),
                Carton(product.Box.Name, id, -4),
                Carton(product.Box.Name, Unknown, 4),
                Carton("Crate", id, 4),
                Carton(null!, 0, 0),
            ];
            saved.SavedFurnitureBoxes = [new() { FurnitureID = Unknown }, new() { FurnitureID = 1, Location = Nowhere }];
            saved.SavedCleanables = [new(Unknown, default, new(Quaternion.Identity))];
        });

        // The piece that the file puts nowhere comes back in its carton, as the carton that it puts nowhere does.
        Assert.Equal((pieces, 2, 0), (FindAll<Furniture>().Count, FindAll<FurnitureBox>().Count, FindAll<Cleanable>().Count));
        // The file gives eight quantities, three on the rack and five loose, and five cartons come
        // of them. The 2 can only be from the rack. No count is negative, and the largest is what
        // a full carton holds, not int.MaxValue.
        Assert.Equal([0, 0, 2, 4, product.GetBoxQuantity()], FindAll<Box>().Select(box => box.Quantity).Order());
        Assert.Equal(3, FindAll<Shelf>().Sum(shelf => shelf.Quantity));
        AssertMendedForGood();
    }

    [Theory]
    [InlineData("the store's name")]
    [InlineData("a loan's name")]
    [InlineData("a piece of furniture's name")]
    [InlineData("the colour of the store's name")]
    public void A_text_longer_than_play_makes_it_is_cut_to_whole_characters_within_the_longest_that_play_gives(string text)
    {
        // Three million characters, each of whose letters takes two of them.
        var endless = string.Concat(Enumerable.Repeat("😀", 1_500_000));
        // Each 😀 is a pair of UTF-16 units, so an odd limit is rounded down to keep the last pair
        // whole: a limit of 25 gives 24.
        string Within(int most) => endless[..(most / 2 * 2)];
        var catalogues = DataManager.Instance;

        Reload(saved =>
        {
            switch (text)
            {
                case "the store's name": saved.StoreName = endless; break;
                case "a loan's name": saved.Loans = [new() { DisplayName = endless, TotalPayments = 5 }]; break;
                case "a piece of furniture's name": saved.SavedFurnitures[0].Name = endless; break;
                // Nine characters where a colour of this form has seven. The first seven are
                // expected back.
                default: saved.NameColor = "#12AB9F00"; break;
            }
        });

        // The limits come from the configuration and the catalogues, so a longer name added there
        // raises what is expected here as well.
        var (expected, actual) = text switch
        {
            "the store's name" => (Within(GameConfig.Instance.StoreNameMaxCharacters), Data.StoreName),
            "a loan's name" => (Within(catalogues.LoanTemplateDB.Max(offer => offer.DisplayName.Length)), Data.Loans[0].DisplayName),
            "a piece of furniture's name" => (Within(catalogues.FurnitureDB.Max(piece => piece.Prototype.Name.Length)), Data.SavedFurnitures[0].Name),
            _ => ("#12AB9F", Data.NameColor),
        };
        Assert.Equal(expected, actual);
        AssertMendedForGood();
        // Still a single copy, although AssertMendedForGood has saved and loaded once more.
        Assert.Single(Originals());
    }

    [Theory]
    [InlineData("standing")]
    [InlineData("carried")]
    public void A_piece_of_furniture_whose_place_is_lost_comes_back_as_a_carton_where_deliveries_do(string how)
    {
        // The first piece of the catalogue, so the test does not depend on a particular number.
        var furniture = DataManager.Instance.FurnitureDB[0].Prototype.FurnitureID;
        var lost = new Location(float.NaN, 0, 6);
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved =>
        {
            // The standing piece has its lost place in Location and an unset LastMoved. The
            // carried one has a sound Location, and its lost place is in LastMoved.
            saved.SavedFurnitures =
            [
                new()
                {
                    FurnitureID = furniture,
                    Location = how == "standing" ? lost : new(1, 0, 5),
                    Orientation = new(Quaternion.Identity),
                    LastMoved = how == "carried" ? lost : default,
                },
            ];
            // Emptied so that the one carton found below can only come from the lost piece.
            saved.SavedFurnitureBoxes = [];
        });
        Run.Frame();

        var carton = Assert.Single(FindAll<FurnitureBox>());
        Assert.Equal(furniture, carton.furnitureId);
        Assert.InRange(Vector3.Distance(carton.Node.Position, FloorPlan.DeliveryBay.Position), 0, 1);
        // X = 1 is where the carried piece's Location puts it. Finding it there too would mean
        // that the load had made two of one.
        Assert.DoesNotContain(FindAll<Furniture>(), piece => piece.FurnitureID == furniture && piece.Node.Position.X == 1);
    }

    /// <summary>
    /// The places that are no number, infinite or past the reach go to the delivery bay. The others
    /// count as places: 9 km is still within reach, and a member that the file lacks reads as zero.
    /// </summary>
    [Theory]
    [InlineData("not a number", true)]
    [InlineData("infinitely far", true)]
    [InlineData("1e30 m away", true)]
    [InlineData("10 km and a metre away", true)]
    [InlineData("9 km away", false)]
    [InlineData("missing from the file", false)]
    [InlineData("null in the file", false)]
    public void A_carton_whose_place_is_lost_or_far_away_comes_back_within_reach_with_what_it_holds(string place, bool isAtTheBay)
    {
        var product = ProductOf(Section.Shelf);
        var furniture = DataManager.Instance.FurnitureDB[0].Prototype.FurnitureID;
        // Found by its place in the bytes of the file, so no other place may be like it.
        var marked = new Location(-1.234f, 0.0123f, 5.4321f);
        // 1e30 is a finite float, but its square is not, so a distance worked out from it becomes
        // infinite.
        var location = place switch
        {
            "not a number" => new Location(float.NaN, 0, 6),
            "infinitely far" => new Location(0, float.PositiveInfinity, 0),
            "1e30 m away" => new Location(1e30f, 0, 1e30f),
            "10 km and a metre away" => new Location(10_001, 0, 0),
            "9 km away" => new Location(0, 0, 9_000),
            _ => marked,
        };

        var upright = new Orientation(Quaternion.Identity);
        Run.Start(slot: 1);
        GameRun.EditSlot(1, saved =>
        {
            saved.SavedBoxes =
            [
                new()
                {
                    Name = product.Box!.Name,
                    ProductID = product.ProductID,
                    Quantity = 5,
                    Location = location,
                    Orientation = upright,
                },
            ];
            saved.SavedFurnitureBoxes = [new() { FurnitureID = furniture, Location = location, Orientation = upright }];
        });
        var slot = SaveSystem.PathOf("GameData1");
        var bytes = File.ReadAllBytes(slot);
        // The search for BoxData does not stop at FurnitureBoxData, because the pattern wants the
        // dot of the namespace right before the name.
        if (place == "missing from the file")
            bytes = WithoutLocationOf("BoxData", WithoutLocationOf("FurnitureBoxData", bytes));
        else if (place == "null in the file")
            bytes = WithNullFor(marked, bytes);
        // The altered bytes have to be in place before the frame that loads them.
        File.WriteAllBytes(slot, bytes);
        Run.Frame();

        var carton = Assert.Single(FindAll<Box>(), box => box.Product == product);
        var furnitureCarton = Assert.Single(FindAll<FurnitureBox>());
        Assert.Equal((5, furniture), (carton.Quantity, furnitureCarton.furnitureId));
        // Measures the middle of the collider, not the node's own position, which appears only in
        // the message of a failure.
        void AssertWithinReach() => Assert.All((Component[])[carton, furnitureCarton], each =>
            Assert.True(FloorPlan.CartonReach.Contains(each.Node.Get<BoxCollider>().WorldBounds.Center), $"{each.Node.Position}"));
        AssertWithinReach();
        // Checked after a single frame, before the carton has had time to move far.
        Assert.Equal(isAtTheBay, Vector3.Distance(carton.Node.Position, FloorPlan.DeliveryBay.Position) < 0.01f);

        // Two more seconds of play and a further save and load show that the cartons stay within
        // reach and are neither lost nor doubled.
        Run.Play(2);
        AssertWithinReach();
        Reload();
        Assert.Equal(5, Assert.Single(FindAll<Box>(), box => box.Product == product).Quantity);
        Assert.Single(FindAll<FurnitureBox>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1995)]
    public void Cartons_beyond_what_a_rack_level_holds_fall_loose_while_the_limit_on_loose_ones_allows(int alreadyLoose)
    {
        var product = ProductOf(Section.Shelf);
        // A carton on a rack has a parent node and a loose one has none.
        int Loose() => FindAll<Box>().Count(box => box.Node.Parent is null);
        var carton = new BoxData { Name = product.Box!.Name, Location = new(0, 0, 6), Orientation = new(Quaternion.Identity) };

        Reload(saved =>
        {
            // These cartons have a quantity of 0, so the sum of goods at the end counts only those
            // that fell from the rack.
            saved.SavedBoxes = [.. Enumerable.Repeat(carton, alreadyLoose)];
            saved.SavedFurnitures.First(piece => piece.SavedRacks is not null).SavedRacks![0] =
                new() { ProductID = product.ProductID, Quantities = [.. Enumerable.Repeat(3, 16)] };
        });

        var level = FindAll<Rack>().Single(rack => rack.Product == product);
        // Of 16 cartons those fall that the level has no room for, up to 2000 loose ones in all.
        // If a level held eight, eight would fall beside none, but only five beside 1995.
        var fallen = Math.Min(16 - level.CapacityFor(product), 2000 - alreadyLoose);
        Assert.Equal((level.CapacityFor(product), alreadyLoose + fallen), (level.BoxQuantity, Loose()));
        Assert.Equal(fallen * 3, FindAll<Box>().Where(box => box.Node.Parent is null).Sum(box => box.Quantity));
    }

    [Fact]
    public void A_file_that_needed_mending_is_kept_once_as_it_was_and_one_that_did_not_is_not_copied()
    {
        // A load and a save of a sound file come first, to show that they leave no copy behind.
        Reload();
        Run.Quit();
        Assert.Empty(Originals());

        Reload(saved => saved.CurrentLevel = -3);
        Run.Quit();
        Reload();
        Run.Quit();

        var kept = Assert.Single(Originals());
        Assert.Equal(-3, SaveReader.Read<GameData>(File.ReadAllBytes(kept)).CurrentLevel);
        // Taking the nine characters of ".original" off the end gives the path of the slot itself,
        // which by now holds the mended level.
        Assert.Equal(1, SaveReader.Read<GameData>(File.ReadAllBytes(kept[..^".original".Length])).CurrentLevel);
    }

    [Fact]
    public void A_mended_file_is_told_in_one_toast_and_each_kind_of_fault_in_one_warning_with_its_count()
    {
        var name = ProductOf(Section.Shelf).Box!.Name;
        Reload(saved =>
        {
            saved.CurrentLevel = -3;
            // Forty cartons on a grid of five by eight, so number 39 stands at (4, 0, 11). A
            // quaternion of four zeros has no length and cannot be made into a rotation.
            saved.SavedBoxes = [.. Enumerable.Range(0, 40).Select(number =>
                new BoxData { Name = name, Location = new(number % 5, 0, 4 + number / 5), Orientation = new(0, 0, 0, 0) })];
        });

        AssertToast("The saved game was damaged and has been repaired. The original is kept beside it.");
        Assert.Single(Toasts, toast => toast.Contains("repaired"));
        // Splits at the first " in " only, because the count at the end, "(1 in all)", has another
        // that must stay.
        Assert.Equal(
            ["data.CurrentLevel, which was mended or left out (1 in all)", "a rotation, which was mended or left out (40 in all)"],
            Run.Logged.Where(entry => entry.Text.Contains("mended")).Select(entry => entry.Text.Split(" in ", 2)[1].TrimEnd('.')));
    }

    [Fact]
    public void When_the_original_of_a_mended_file_cannot_be_kept_the_banner_says_so_and_the_file_stays()
    {
        Reload(saved => saved.CurrentLevel = -3);
        var slot = SaveSystem.PathOf("GameData1");
        var old = File.ReadAllBytes(slot);
        // A folder under the name of the temporary file stops the copy from being written.
        var obstacle = Directory.CreateDirectory($"{slot}.original.{Environment.ProcessId}.tmp");

        Pilot.Press(Key.Escape);
        Run.Play(0.6f);
        Assert.Contains("The repaired game's original file cannot be kept beside it, so it is left as it was.", Pilot.Read());
        // The slot must not be overwritten while its original has no copy, or the damaged state
        // would be lost.
        Assert.Equal(old, File.ReadAllBytes(slot));

        obstacle.Delete();
        Pilot.Tap("Save game");
        Assert.DoesNotContain("The game could not be saved.", Pilot.Read());
        // With the folder gone the same save succeeds, and the copy has the bytes from before the
        // mending.
        Assert.Equal(old, File.ReadAllBytes(Assert.Single(Originals())));
    }

    [Fact]
    public void What_a_load_pays_back_leaves_the_balance_within_the_limit()
    {
        // A stocked unit in the player's hands adds a third repayment to the pending orders and
        // the unpaid products.
        var unit = FindAll<ShelvingUnit>()[0];
        unit.Shelves[0].RestoreProducts(ProductOf(unit.Section), 5);
        unit.Interact(Pilot.Player);

        // The balance is 1 below the limit, so any of the repayments would pass it.
        Reload(saved => (saved.PlayerMoney, saved.PendingOrdersValue, saved.UnpaidProductsValue) =
            (SaveRepair.LargestSum - 1, SaveRepair.LargestSum, SaveRepair.LargestSum));

        Assert.Equal(SaveRepair.LargestSum, Money);
        AssertMendedForGood();
        Assert.Single(Originals());
    }

    [Theory]
    [InlineData("play time")]
    [InlineData("balance")]
    [InlineData("debt")]
    [InlineData("day's revenue")]
    [InlineData("day's spending")]
    [InlineData("experience")]
    [InlineData("days")]
    [InlineData("customers")]
    public void A_file_at_a_limit_loads_clean_after_play_that_would_go_past_it(string limit)
    {
        // The value is exactly at its limit. It has to load without a warning, which shows that
        // the limit itself is allowed.
        Reload(saved =>
        {
            var summary = saved.CurrentSummary;
            switch (limit)
            {
                case "play time": saved.TotalPlaytime = SaveRepair.LongestPlaytime; break;
                case "balance": saved.PlayerMoney = SaveRepair.LargestSum; break;
                case "debt": saved.PlayerMoney = -SaveRepair.LargestSum; break;
                case "day's revenue": summary.TotalRevenues = SaveRepair.LargestSum; break;
                case "day's spending": summary.TotalSpending = SaveRepair.LargestSum; break;
                case "days": saved.TotalDays = SaveRepair.LargestCount; break;
                case "customers": summary.TotalCustomers = SaveRepair.LargestCount; break;

                // So high a level that no experience within the limit reaches the next.
                default: (saved.CurrentLevel, saved.CurrentExperience) = (200, SaveRepair.LargestCount); break;
            }
        });
        Assert.DoesNotContain(Run.Logged, IsMending);

        // Pushes the same figure on by ordinary play. It has to stop at the limit, or the next
        // load would mend a file that the game itself had written.
        switch (limit)
        {
            case "play time": Run.Play(2); break;
            case "balance" or "day's revenue": Money += 100; break;
            case "debt" or "day's spending": Money -= 100; break;
            case "experience": DataManager.Instance.AddExperience(1); break;
            case "days":
                // Brings the evening close, so that the summary appears soon. Going on from it
                // starts the next day, which would take the count of days past its limit.
                TimeManager.Instance.SetTime(20, 59);
                Run.PlayUntil(() => UI.SummaryScreen.Node.IsActive, 120);
                Pilot.Tap(UI.SummaryScreen.continueButton);
                break;
            default:
                Pilot.Use(Find<StoreSign>());
                Run.PlayUntil(() => Store.Customers.Count > 0, 10);
                break;
        }

        Reload();
        Assert.DoesNotContain(Run.Logged, IsMending);
        Assert.Empty(Originals());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_that_the_chain_lacks_is_mended_to_the_first_that_the_player_has_not_finished(bool ownsFirstLicense)
    {
        // Owning this mission's licence shows that the player has come at least this far in the
        // chain.
        var firstLicense = MissionCatalogue.All.First(mission => mission.goalType == Mission.Goal.License);
        Reload(saved =>
        {
            // One changed byte.
            saved.CurrentMission = new MissionData(1 + 256) { Progress = 2 };
            if (ownsFirstLicense)
                saved.OwnedLicenses.Add(firstLicense.targetId);
        });

        // With the licence owned, the mission after its own is due, so this counts on the next
        // mission having the next number. Without it the chain starts again at its lowest number.
        // The Progress of 2 belonged to no known mission and goes back to 0.
        var expected = ownsFirstLicense ? firstLicense.missionId + 1 : MissionCatalogue.All.Min(mission => mission.missionId);
        Assert.Equal((expected, 0, false), (Data.CurrentMission!.MissionID, Data.CurrentMission.Progress, Data.CurrentMission.IsComplete));
        Assert.Equal(expected, MissionManager.Instance.GetCurrentMission()!.missionId);
        AssertToast("The saved game was damaged and has been repaired.");
        AssertMendedForGood();
    }

    /// <summary>The first load warned, the shop then plays, and the save that follows needs no mending.</summary>
    private void AssertMendedForGood()
    {
        // RemoveAll checks that there was a warning and also clears it, so the last assertion sees
        // only what the second load logs.
        Assert.NotEqual(0, Run.Logged.RemoveAll(IsMending));
        Run.Play(2);
        Reload();
        Assert.DoesNotContain(Run.Logged, IsMending);
    }

    /// <summary>
    /// Relies on the word "mended" in the warning, so a change to its wording has to be made here
    /// too.
    /// </summary>
    private static bool IsMending(LogEntry entry) => entry.Level == LogLevel.Warning && entry.Text.Contains("mended");

    /// <summary>The file as if that record had never had a place: its member is renamed to one that no record has.</summary>
    private static byte[] WithoutLocationOf(string record, byte[] bytes)
    {
        // The record's own description, where its name is followed by the number of its members and the first of their
        // names, not the number of a library as where an array names the type of its elements.
        var text = Encoding.Latin1.GetString(bytes);
        // The four bytes after the name are the count of members, lowest byte first, and the
        // pattern takes 1 to 32. A record that grew past that would no longer be found.
        var description = Regex.Match(text, $@"Marlowick\.{record}[\x01-\x20]\0\0\0[\x01-\x7f]<");
        Assert.True(description.Success);
        // The first such member after the description's start is the record's own. The new name is
        // equally long, so the length before it still holds.
        var member = text.IndexOf("<Location>", description.Index, StringComparison.Ordinal);
        return Encoding.Latin1.GetBytes(text[..member] + "<Lacation>" + text[(member + "<Location>".Length)..]);
    }

    /// <summary>The file with a null where each such place was, which no serialiser writes for a value.</summary>
    private static byte[] WithNullFor(Location place, byte[] bytes)
    {
        // Every place but the first is its record's kind, its own id and its first's, and then its three numbers.
        const int Head = 9;
        // Three floats of four bytes each, twelve in all, as they lie in the file.
        byte[] numbers = [.. new[] { place.X, place.Y, place.Z }.SelectMany(BitConverter.GetBytes)];
        List<byte> patched = [.. bytes];
        var nulls = 0;
        // Searches the unchanged bytes from the end to the start. An edit shifts only what lies
        // behind it, so the offsets still to come are right in the patched list too.
        for (var at = bytes.AsSpan().LastIndexOf(numbers); at >= 0; at = bytes.AsSpan(0, at).LastIndexOf(numbers))
        {
            Assert.Equal((byte)SerializationRecordType.ClassWithId, bytes[at - Head]);
            // Takes out 9 + 12 = 21 bytes and puts one in their stead.
            patched.RemoveRange(at - Head, Head + numbers.Length);
            patched.Insert(at - Head, (byte)SerializationRecordType.ObjectNull);
            nulls++;
        }

        // One place for the carton and one for the furniture carton. Another count would mean that
        // the marked numbers also occur elsewhere.
        Assert.Equal(2, nulls);
        return [.. patched];
    }

    /// <summary>
    /// The trailing star also finds copies under numbered names. GetFiles leaves out folders, so
    /// one that a test puts in the way is not counted.
    /// </summary>
    private string[] Originals() => Directory.GetFiles(Run.DataFolder, "GameData1.dat.original*");
}
