/*
 * Plays the main menu as a player would: filling, loading and deleting save slots, changing
 * settings, and running beside another copy that holds the data folder. OpenMenu starts the
 * program without a slot, OpenSlots goes on to the slot cards, and Enter taps a card and waits for
 * the shop. Starting again within a test keeps the same data folder, which is how the tests see
 * what was really stored.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class MainMenuTests : ShopFixture
{
    [Theory]
    [InlineData(ControlMode.PC)]
    [InlineData(ControlMode.Mobile)]
    public void A_new_game_is_there_to_load_at_the_next_start(ControlMode mode)
    {
        Run.Mode = mode;
        OpenSlots();
        Enter("New game", slot: 2);
        Money = 1234.5m;
        // These 90 minutes are the 1.5 hours of play time that the card shows after the restart.
        Run.Calendar.Advance(TimeSpan.FromMinutes(90));

        OpenSlots();
        Assert.Equal(["Slot 1", "This slot is empty!", "New game"], Pilot.Read(Card(1)));
        Assert.Equal(
            ["Slot 2", "AWESOME MART\nPlaytime: 1.5 hours\nBalance: $1,234.50\nSaved: 05/06/2031 11:30 AM", "Load", "Delete"],
            Pilot.Read(Card(2)));

        Enter("Load", slot: 2);
        Assert.Equal(1234.5m, Money);
    }

    [Fact]
    public void Clicks_during_the_fade_to_black_do_nothing()
    {
        OpenSlots();
        // The point is taken before the first tap, so the second tap needs no lookup and lands
        // where the button of slot 3 was. If it still worked, the current slot would be 3.
        var otherSlot = Card(3).Get<SavedGameUI>().newGameButton.Node.Get<Widget>().PixelRect.Center;

        Pilot.Tap("New game", Card(1));
        Pilot.Tap(otherSlot);

        Assert.Equal(1, SaveSlot.Current);
    }

    [Fact]
    public void A_slot_that_cannot_be_read_offers_only_deletion_which_asks_first()
    {
        var path = Path.Combine(Run.DataFolder, "GameData3.dat");
        File.WriteAllText(path, "not a save");
        OpenSlots();
        Assert.Equal(["Slot 3", "This saved game cannot be read.", "Delete"], Pilot.Read(Card(3)));

        Pilot.Tap("Delete", Card(3));
        // A tap in the corner, beside the question, must not answer or dismiss it: the text is
        // still there on the next line.
        Pilot.Tap(Vector2.One);
        Assert.Contains("Do you really want to delete the saved game in Slot 3?\n", string.Concat(Pilot.Read()));
        Pilot.Tap("Keep it");
        Assert.True(File.Exists(path));

        Pilot.Tap("Delete", Card(3));
        Pilot.Tap("Delete for good");
        Assert.False(File.Exists(path));
        Assert.Equal(["Slot 3", "This slot is empty!", "New game"], Pilot.Read(Card(3)));

        Pilot.Tap(Vector2.One);
        Pilot.Tap("Quit");
        Assert.True(Host.IsQuitting);
    }

    [Fact]
    public void Settings_are_stored_only_when_changed_and_apply_again_at_the_next_start()
    {
        OpenMenu();
        // Volumes are set in decibels, 20 times the base-10 logarithm of the slider: 0.8 gives
        // -1.94, and the 0.5 of a tap in the middle gives -6.02. Zero has no logarithm, so silence
        // is the fixed -80.
        Assert.Equal(-1.94f, Host.Mixer.GetVolume("BGM Volume"), 0.01f);
        // The defaults are at work in the mixer although neither key has been written.
        Assert.False(Host.Preferences.Has("BGM Volume") || Host.Preferences.Has("Display Interact Message"));

        Pilot.Tap("Settings");
        var settings = Find<SettingsWindow>();
        settings.bgmSlider.Value = 0;
        Pilot.Tap(settings.sfxSlider);
        Pilot.Tap(settings.interactMessageToggle);
        Start();

        Assert.Equal(-80, Host.Mixer.GetVolume("BGM Volume"));
        Assert.Equal(-6.02f, Host.Mixer.GetVolume("SFX Volume"), 0.1f);
        Assert.False(Find<SettingsWindow>().interactMessageToggle.IsOn);
    }

    [Fact]
    public void A_copy_that_does_not_hold_the_folder_changes_nothing_there_and_says_so_where_the_player_asked()
    {
        var path = Path.Combine(Run.DataFolder, "GameData3.dat");
        File.WriteAllText(path, "not a save");
        // The lock is swapped before OpenSlots, so the whole run that follows starts without
        // holding the folder.
        Run.FolderLock = new OtherCopyHolds();
        OpenSlots();
        Pilot.Tap("Delete", Card(3));
        Pilot.Tap("Delete for good");
        Assert.Contains("Another copy of Brennavo is playing in the same folder, so the saved game in Slot 3 is kept.",
            string.Concat(Pilot.Read()));
        Pilot.Tap("Keep it");
        Pilot.Tap(Vector2.One);

        Pilot.Tap("Settings");
        Pilot.Tap(Find<SettingsWindow>().interactMessageToggle);
        // Closing the settings is what tries to write them, so the message is expected only after
        // this tap.
        Pilot.Tap(Vector2.One);
        Assert.Contains("Your settings cannot be written. The disk may be full or locked.", Pilot.Read());

        // Nor is the slot that cannot be read set aside when the game plays it, or anything written as it quits.
        Run.Start(slot: 3);
        Run.Play(1);
        Run.Quit();
        // The listing covers the whole folder, so a new save, a preferences file or a renamed copy
        // of the slot would fail here.
        Assert.Equal(["GameData3.dat"], Directory.GetFileSystemEntries(Run.DataFolder).Select(Path.GetFileName));
        Assert.Equal("not a save", File.ReadAllText(path));
    }

    private void OpenMenu()
    {
        Run.Start(slot: null);
        Run.Play(1.1f);
    }

    private void OpenSlots()
    {
        OpenMenu();
        Pilot.Tap("Play");
    }

    private void Enter(string caption, int slot)
    {
        Pilot.Tap(caption, Card(slot));
        Run.PlayUntil(() => Host.Scene.BuildIndex == SceneIndex.Shop, 2);
    }

    /// <summary>
    /// Slots count from 1 and the list from 0, so this relies on the cards being found in slot
    /// order.
    /// </summary>
    private Node Card(int slot) => FindAll<SavedGameUI>()[slot - 1].Node;
}
