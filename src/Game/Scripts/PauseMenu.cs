/*
 * Runs the pause window and the actions on it. Open and Close push and pop the player's Paused
 * state as a pair, so each successful Close must follow one Open. Saving is only requested here;
 * the outcome comes back through DataManager's OnSaveFinished, which flashes the saved message.
 * Leaving the game or the shop runs as a coroutine, because each has something to wait for.
 */
namespace Halvecroft.Marlowick;

/// <summary>The shop's pause screen. Opening it saves the game.</summary>
public sealed class PauseMenu : MenuWindow
{
    private const int ReviewBonus = 1000;
    private const float FlashStepSeconds = 0.5f;
    private const float QuitDelaySeconds = 1;

    private PlayerStateManager? stateManager;
    private Tween? saveMessageSequence;
    /// <summary>
    /// Set once the way to the main menu has begun, and from then on Close does nothing.
    /// </summary>
    private bool isLoadingMainMenu;

    public Vector2 defaultPosition { private get; init; } = new(0, -30);
    public required Label saveMessage { get; init; }
    public required SettingsWindow settingsWindow { get; init; }
    public required Button resumeButton { get; init; }
    public required Button saveButton { get; init; }
    public required Button settingsButton { get; init; }
    public required Button menuButton { get; init; }
    public required Button quitButton { get; init; }
    public required Button reviewButtn { get; init; }
    public string urlDiscord { private get; init; } = "";
    public string urlReview { private get; init; } = "";

    public void Open()
    {
        SetOpen(true);
        stateManager?.PushState(PlayerState.Paused);
        SaveGame();
    }

    public void Close()
    {
        // A window that is not open must not pop a state it never pushed, and the settings window
        // has to be closed before this one.
        if (!IsOpen || settingsWindow.IsOpen || isLoadingMainMenu)
            return;

        SetOpen(false);
        stateManager?.PopState();
    }

    /// <summary>Saves, and opens the players' page.</summary>
    public void GoDiscord()
    {
        SaveGame();
        PlayClick();
        Host.Links.Open(urlDiscord);
    }

    /// <summary>Despite its name, opens the review page and pays the bonus, at every press.</summary>
    public void LoadMainMenu()
    {
        Host.Links.Open(urlReview);
        DataManager.Instance.PlayerMoney += ReviewBonus;
        PlayClick();
        Preferences.SetTrue(AddsAndReview.HasReviewedKey);
    }

    public void AppQuit() => Run(QuitAfterInterstitial());

    /// <summary>Leaves the shop for the main menu. No button offers this.</summary>
    public void ReturnToMainMenu() => Run(LoadMainMenuScene());

    protected override void OnEnable() => Run(ShowQuitButton());

    protected override void OnFirstFrame()
    {
        saveMessage.Color = Color.White.WithAlpha(0);
        resumeButton.Clicked.Add(Close);
        // The wiring does not follow the button names: saveButton runs GoDiscord, which also
        // saves, and menuButton shares LoadMainMenu with reviewButtn.
        saveButton.Clicked.Add(GoDiscord);
        settingsButton.Clicked.Add(settingsWindow.Toggle);
        menuButton.Clicked.Add(LoadMainMenu);
        quitButton.Clicked.Add(AppQuit);
        reviewButtn.Clicked.Add(LoadMainMenu);

        stateManager = Scene.Find<PlayerController>()?.StateManager;
        DataManager.Instance.OnSaveFinished += HandleSaveFinished;
        StartClosed(defaultPosition);
    }

    protected override void Dismiss() => Close();

    private static void SaveGame() => DataManager.Instance.SaveGameData();

    private void HandleSaveFinished(SaveOutcome outcome)
    {
        // Any other outcome cuts short a message still showing from an earlier save.
        if (outcome != SaveOutcome.Saved)
        {
            saveMessageSequence?.Finish();
        }
        else if (IsOpen && saveMessageSequence is not { IsPlaying: true })
        {
            // Fades in, holds and fades out for 0.5 s each, 1.5 s in all. A save that finishes
            // meanwhile does not restart it, and none is shown once the window is closed. Real
            // time keeps it running while game time stands still.
            saveMessageSequence = new Timeline(Node)
                .Then(saveMessage.FadeTo(1, FlashStepSeconds))
                .Pause(FlashStepSeconds)
                .Then(saveMessage.FadeTo(0, FlashStepSeconds))
                .OnRealTime();
        }
    }

    private IEnumerable<Wait> ShowQuitButton()
    {
        // The quit button is switched on only when an interstitial can be shown, since AppQuit
        // begins with one.
        yield return Wait.Until(() => Host.Adverts.IsInterstitialAvailable);
        quitButton.Node.IsActive = true;
    }

    private static IEnumerable<Wait> QuitAfterInterstitial()
    {
        Host.Adverts.ShowInterstitial();
        yield return Wait.RealSeconds(QuitDelaySeconds);
        Host.Quit();
    }

    private IEnumerable<Wait> LoadMainMenuScene()
    {
        isLoadingMainMenu = true;
        var load = Scene.LoadHeldBack(SceneIndex.MainMenu);
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);

        // Time scale and tweens are reset before activation, so that the main menu does not start
        // with stopped time or the shop's animations.
        Time.Scale = 1;
        Host.Tweens.KillAll();
        load.AllowActivation = true;
    }
}
