/*
 * Checks the pause menu inside a running shop: what opening it saves and stops, how it shares the
 * screen with the settings and the day's summary, and how the player gets out of it. The
 * constructor starts the shop for each test, and Escape opens the menu or closes it again. Most
 * checks compare the player's state, which is Paused under the menu and Free after it, with what
 * is open. OnDisk reads the preferences afresh from the folder, past the copy that the running
 * game holds.
 */
namespace Halvecroft.Marlowick.Game.Tests;

public sealed class PauseMenuTests : ShopFixture
{
    public PauseMenuTests() => Start();

    private PauseMenu Menu => Find<PauseMenu>();

    /// <summary>What a power cut would leave: the file as it is now, without the writing that a clean quit does.</summary>
    private Preferences OnDisk() => new(new DataFolder(Run.DataFolder));

    [Fact]
    public void Opening_pauses_saves_and_flashes_and_a_click_beside_the_panel_resumes()
    {
        Assert.Equal((null, 0), (SaveSystem.LoadData<GameData>("GameData1"), Menu.saveMessage.Color.A));

        Pilot.Press(Key.Escape);
        // The message appears and fades while the time scale is 0, so its animation cannot depend
        // on game time.
        Run.Play(0.6f);
        Assert.Equal((0, 1), (Host.Time.Scale, Menu.saveMessage.Color.A));
        Assert.NotNull(SaveSystem.LoadData<GameData>("GameData1"));

        Run.Play(1);
        Pilot.Tap(Vector2.One);
        Assert.Equal((1, 0, PlayerState.Free), (Host.Time.Scale, Menu.saveMessage.Color.A, Pilot.State));
    }

    [Fact]
    public void The_summary_waits_for_a_menu_that_was_opened_at_closing_time()
    {
        TimeManager.Instance.SetTime(23, 0);
        Pilot.Press(Key.Escape);
        // At 23:00 the day is over, but the open menu holds the summary back. The summary also
        // leaves the player Paused, so the state alone would not tell the two apart.
        Assert.Equal((true, false), (Menu.IsOpen, UI.SummaryScreen.Node.IsActive));

        Pilot.Press(Key.Escape);
        Run.Play(0.1f);
        Assert.Equal((PlayerState.Paused, true), (Pilot.State, UI.SummaryScreen.Node.IsActive));
    }

    [Fact]
    public void The_last_stroke_on_a_mess_does_not_end_a_pause_that_began_in_the_same_frame()
    {
        var mess = MessTemplates.Indoors[0].Instantiate(new Vector3(-0.5f, 0, 6), Quaternion.Identity);
        Pilot.Use(mess);
        Run.FrameSeconds = 0.1f;

        // Game time passes only in the frames in which the menu opens.
        while (!mess.IsClean)
        {
            // Down and up go into one frame, so each turn of the loop is a fresh press that opens
            // or closes the menu. If the end of the cleaning took the wrong state off the player,
            // the menu would be open without Paused.
            Host.Input.Send(InputEvent.KeyDown(Key.Escape));
            Host.Input.Send(InputEvent.KeyUp(Key.Escape));
            Run.Frame();
            Assert.Equal(Menu.IsOpen, Pilot.State == PlayerState.Paused);
        }

        // Since the mess can only come clean in a frame that opened the menu, one more press
        // closes it.
        Pilot.Press(Key.Escape);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    [Fact]
    public void The_menu_stays_open_under_the_settings()
    {
        Pilot.Press(Key.Escape);
        Pilot.Tap("Settings");

        // Escape has to leave both windows alone here. If it closed the settings, the tap beside
        // them would reach the menu and resume the game.
        Pilot.Press(Key.Escape);
        Pilot.Tap(Vector2.One);
        Assert.Equal((true, false), (Menu.IsOpen, Menu.settingsWindow.IsOpen));

        Pilot.Press(Key.Escape);
        Assert.Equal(PlayerState.Free, Pilot.State);
    }

    [Fact]
    public void A_setting_is_on_the_disk_once_its_window_closes_and_every_save_writes_the_preferences()
    {
        Pilot.Press(Key.Escape);
        Pilot.Tap("Settings");
        Pilot.Tap(Menu.settingsWindow.interactMessageToggle);
        Pilot.Tap(Vector2.One);
        // The default of 1 is what a missing entry would return, so the 0 proves that the switch
        // was written.
        Assert.Equal(0, OnDisk().GetInt(SettingsWindow.DisplayInteractMessage, 1));

        Pilot.Tap(Menu.reviewButtn);
        Pilot.Tap("Save game");
        Assert.Equal("true", OnDisk().GetString(AddsAndReview.HasReviewedKey));
    }

    [Fact]
    public void Switching_hints_off_takes_away_the_hint_on_show_at_once()
    {
        const string Hint = "Tap to turn on the PC";
        Pilot.Approach(PC.Instance);
        Assert.Contains(Hint, Pilot.Read());

        Pilot.Press(Key.Escape);
        Pilot.Tap("Settings");
        Pilot.Tap(Menu.settingsWindow.interactMessageToggle);
        // The hint must be gone while both windows are still open; the two taps below close the
        // settings and then the menu, and it must not come back.
        Assert.DoesNotContain(Hint, Pilot.Read());

        Pilot.Tap(Vector2.One);
        Pilot.Tap(Vector2.One);
        Assert.Equal(PlayerState.Free, Pilot.State);
        Assert.DoesNotContain(Hint, Pilot.Read());
    }

    [Fact]
    public void Both_bonus_buttons_pay_at_every_press_and_an_empty_address_opens_nothing()
    {
        Pilot.Press(Key.Escape);

        // Three of the four taps are on bonus buttons and together add 3000 to the opening 2000.
        // The review button is tapped twice to show that a repeat pays too, and saving adds
        // nothing.
        foreach (var button in (Button[])[Menu.menuButton, Menu.reviewButtn, Menu.reviewButtn, Menu.saveButton])
            Pilot.Tap(button);

        Assert.Equal((5000m, "true"), (Money, Host.Preferences.GetString("AfterReviewApp")));
        Assert.Empty(Run.OpenedLinks);
    }

    [Fact]
    public void Quit_appears_once_there_is_an_advert_and_ends_the_game_a_second_after_showing_it()
    {
        var adverts = new FakeAdverts(areWatched: false);
        Host.Adverts = adverts;
        // The button is hidden by hand first, so that its return can only come from the menu
        // noticing the advert.
        Menu.quitButton.Node.IsActive = false;
        Pilot.Press(Key.Escape);
        Assert.False(Menu.quitButton.IsLive);

        adverts.IsInterstitialAvailable = true;
        Run.Play(0.1f);
        Pilot.Tap(Menu.quitButton);
        // The two waits of 0.9 and 0.2 seconds close in on the one-second delay, which runs
        // although the game is paused.
        Run.Play(0.9f);
        Assert.Equal((1, false), (adverts.InterstitialsShown, Host.IsQuitting));

        Run.Play(0.2f);
        Assert.True(Host.IsQuitting);
    }

    [Fact]
    public void The_way_back_to_the_main_menu_lets_time_run_again()
    {
        Pilot.Press(Key.Escape);

        Menu.ReturnToMainMenu();
        Run.PlayUntil(() => Host.Scene.BuildIndex == SceneIndex.MainMenu, 1);

        Assert.Equal(1, Host.Time.Scale);
        Pilot.Tap("Play");
    }
}
