/*
 * Follows a slot through its life: a new game, saving, loading, repayment of goods under way, and
 * files that cannot be read or written. Tests work on the real file in the run's data folder, and
 * Reload takes the shop through a save and a fresh load. To make a write fail, a test creates a
 * folder under the name of the temporary file, which carries the process id, and deletes it when
 * the write should succeed. Failures are looked for in the text on screen and in the bytes that
 * stay on disk.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class SlotTests : ShopFixture
{
    private string SlotPath => Path.Combine(Run.DataFolder, "GameData1.dat");

    [Fact]
    public void An_empty_slot_begins_a_new_game_which_a_save_before_any_play_keeps()
    {
        Run.Start(slot: 1);
        Run.Frame();
        var furniture = FindAll<Furniture>().Count;
        // Starting a game alone writes nothing. The file first comes with the save in Reload.
        Assert.False(File.Exists(SlotPath));

        Reload();

        Assert.Equal((2000m, 1, 1, 8 * 60), (Money, Data.CurrentLevel, Data.TotalDays, Data.TotalMinutes));
        Assert.Equal(("AWESOME MART", 1), (Data.StoreName, Data.CurrentMission!.MissionID));
        Assert.Equal(2000, Data.CurrentSummary.PreviousBalance);
        Assert.All(DataManager.Instance.LicenseDB, license => Assert.Equal(license.IsOwnedByDefault, license.IsPurchased));
        Assert.Equal(furniture, FindAll<Furniture>().Count);
    }

    [Fact]
    public void Losing_focus_and_being_minimised_save_and_each_save_adds_only_the_time_since_the_last()
    {
        Start();
        // Reads the file, not the running game, and rounds to whole minutes so that small
        // remainders do not matter.
        double SavedMinutes() => Math.Round(SaveSystem.LoadData<GameData>("GameData1")!.TotalPlaytime.TotalMinutes);

        Run.Calendar.Advance(TimeSpan.FromMinutes(30));
        Host.LoseFocus();
        Assert.Equal(30, SavedMinutes());

        Run.Calendar.Advance(TimeSpan.FromMinutes(10));
        Host.Pause();
        Assert.Equal(40, SavedMinutes());

        // The clock goes back a day. The time since the last save is then negative and adds
        // nothing, so 40 minutes stay 40.
        Run.Calendar.AdjustTime(Run.Calendar.GetUtcNow().AddDays(-1));
        Host.Pause();
        Assert.Equal(40, SavedMinutes());
    }

    [Fact]
    public void A_save_that_fails_as_the_window_loses_focus_is_shown_for_its_full_time_once_the_player_is_back()
    {
        Start();
        Directory.CreateDirectory($"{SlotPath}.{Environment.ProcessId}.tmp");
        bool IsShown() => Pilot.Read().Contains("The game could not be saved.");

        Host.LoseFocus();
        Run.Play(20);
        // Each state has to be noted as it happens. After 20 seconds away the message is still
        // there, after 7.5 seconds back as well, and a second later it is gone.
        var isShownAway = IsShown();
        Host.GainFocus();
        Run.Play(7.5f);
        var isShownBack = IsShown();
        Run.Play(1);

        Assert.Equal((true, true, false), (isShownAway, isShownBack, IsShown()));
    }

    [Fact]
    public void Goods_under_way_are_paid_back_once_as_revenue()
    {
        Start();

        Reload(saved => (saved.PendingOrdersValue, saved.UnpaidProductsValue) = (120, 35.50m));
        // The second load shows that the first cleared both sums: 2000 + 120 + 35.50 is 2155.50,
        // and paying again would give 2311.
        Reload();

        Assert.Equal((2155.50m, 155.50m), (Money, Data.CurrentSummary.TotalRevenues));
    }

    [Fact]
    public void A_stocked_piece_that_was_being_moved_comes_back_packed_and_its_goods_are_paid_for()
    {
        Start();
        StockShelves();
        var (piece, pieces) = (Find<ShelvingUnit>(), FindAll<Furniture>().Count);
        // Worked out before the piece is picked up, from the price of each product times what its
        // shelf holds.
        var (id, cost) = (piece.FurnitureID, piece.Shelves.Sum(shelf => shelf.Quantity * shelf.Product!.Price));
        piece.Interact(Pilot.Player);
        var standpoint = Pilot.Player.Node.Position;

        Reload();

        var carton = Assert.Single(FindAll<FurnitureBox>());
        Assert.Equal((id, pieces - 1, 2000 + cost), (carton.furnitureId, FindAll<Furniture>().Count, Money));
        // Flatten leaves the height out, so only the distance across the floor from where the
        // player stood counts.
        Assert.InRange((carton.Node.Position - standpoint).Flatten().Length(), 0, 0.5f);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_set_aside_under_a_free_name_and_a_new_game_starts()
    {
        // The first name for a damaged file is taken, so the new one needs another, and the older
        // file must not be overwritten.
        File.WriteAllText(SlotPath + ".damaged", "older");
        File.WriteAllText(SlotPath, "newer");

        Start();
        AssertToast("could not be read");
        Reload();

        Assert.Equal(2000, Money);
        // The name without an addition sorts first, so "older" comes before "newer".
        var kept = Directory.GetFiles(Run.DataFolder, "GameData1.dat.damaged*").Order();
        Assert.Equal(["older", "newer"], kept.Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_save_is_told_in_a_paused_game_and_leaves_the_old_file()
    {
        Start();
        DataManager.Instance.SaveGameData();
        var old = File.ReadAllBytes(SlotPath);
        var obstacle = Directory.CreateDirectory($"{SlotPath}.{Environment.ProcessId}.tmp");
        Money = 5;

        Pilot.Press(Key.Escape);
        Run.Play(0.6f);
        Assert.Contains("The game could not be saved.", Pilot.Read());
        // The pause menu's own message stays invisible, so the player is not told of a success
        // beside the failure.
        Assert.Equal(0, Find<PauseMenu>().saveMessage.Color.A);
        // The write fails at the temporary file, before the slot is touched.
        Assert.Equal(old, File.ReadAllBytes(SlotPath));

        obstacle.Delete();
        Pilot.Tap("Save game");
        Assert.DoesNotContain("The game could not be saved.", Pilot.Read());
        Assert.Equal(5, SaveSystem.LoadData<GameData>("GameData1")!.PlayerMoney);
    }

    [Fact]
    public void Settings_that_cannot_be_written_make_a_failed_save_though_the_slot_is_written()
    {
        const string Reason = "Your settings cannot be written. The disk may be full or locked.";
        var settingsPath = Path.Combine(Run.DataFolder, Preferences.FileName);
        Start();
        var obstacle = Directory.CreateDirectory($"{settingsPath}.{Environment.ProcessId}.tmp");
        Money = 5;

        Pilot.Press(Key.Escape);
        Pilot.Tap("Settings");
        Pilot.Tap(Find<PauseMenu>().settingsWindow.interactMessageToggle);
        Pilot.Tap(Vector2.One);
        Pilot.Tap("Save game");
        Assert.Contains(Reason, Pilot.Read());
        Assert.Equal(0, Find<PauseMenu>().saveMessage.Color.A);
        // The slot has the new balance although the save as a whole is reported as failed.
        Assert.Equal(5, SaveSystem.LoadData<GameData>("GameData1")!.PlayerMoney);

        obstacle.Delete();
        Pilot.Tap("Save game");
        Assert.DoesNotContain(Reason, Pilot.Read());
        // Reads the settings afresh from disk. The fallback is 1, so a 0 can only come from the
        // file.
        Assert.Equal(0, new Preferences(new DataFolder(Run.DataFolder)).GetInt(SettingsWindow.DisplayInteractMessage, 1));
    }

    // As another copy would that saved the slot while this one did not hold the folder, on a disk whose clock is coarse.
    [Fact]
    public void A_slot_rewritten_at_the_same_length_and_time_since_it_was_loaded_is_not_saved_over()
    {
        Start();
        Money = 5;
        DataManager.Instance.SaveGameData();
        Reload();
        var written = File.GetLastWriteTimeUtc(SlotPath);
        var others = SaveReader.Read<GameData>(File.ReadAllBytes(SlotPath));
        others.PlayerMoney = 6;
        var othersFile = SaveWriter.Write(others);
        // Guards the test itself: with another length, the file could be told apart without a look
        // at its contents.
        Assert.Equal(new FileInfo(SlotPath).Length, othersFile.Length);
        File.WriteAllBytes(SlotPath, othersFile);
        // With length and time as they were, only the contents show that the file has changed.
        File.SetLastWriteTimeUtc(SlotPath, written);

        Money = 7;
        Pilot.Press(Key.Escape);
        Run.Play(0.6f);

        Assert.Contains("Another copy of Brennavo has saved this game since it was loaded here. Its save is kept.", Pilot.Read());
        Assert.Equal(othersFile, File.ReadAllBytes(SlotPath));
    }
}
