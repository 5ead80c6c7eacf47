/*
 * Shows the figures of the ended day and leads out of them through one of two buttons. Show fills
 * in the texts, pushes the paused state and binds both buttons; either press goes through
 * StartNextDay, which unbinds them and passes the skip toggle's value to the caller's callback.
 * Continue then hides the screen at once, while doubling hides it only when the video has
 * answered. Hide pops the state that Show pushed, so the two must stay paired.
 */
namespace Halvecroft.Marlowick;

/// <summary>The figures of the day that has ended, shown with the game paused until the player goes on.</summary>
public sealed class SummaryScreen : Component
{
    private const float BackdropAlpha = 0.4f;

    private PlayerStateManager? stateManager;
    private SummaryData dataSummary = null!;
    private Action<bool>? onContinue;

    public required Widget mainPanel { get; init; }
    public required Label valuesText { get; init; }
    public required Toggle skipToggle { get; init; }
    public required Button continueButton { get; init; }
    public required Button doubleMoney { get; init; }
    public required Label moneyText { get; init; }

    public void Show(SummaryData data, Action<bool> onContinue)
    {
        Node.IsActive = true;
        // The last figure is the player's money at this moment, read from DataManager; the others
        // come from the data passed in.
        valuesText.Text = $"{data.TotalCustomers}"
            + $"\n${data.PreviousBalance:N2}"
            + $"\n<color=green>+${data.TotalRevenues:N2}"
            + $"\n<color=red>-${data.TotalSpending:N2}"
            + $"\n<color=white>${DataManager.Instance.PlayerMoney:N2}";
        moneyText.Text = $"+{data.TotalRevenues}$";
        stateManager?.PushState(PlayerState.Paused);

        dataSummary = data;
        this.onContinue = onContinue;
        // Bound anew at each showing, because StartNextDay clears both handlers.
        continueButton.Clicked.Set(Continue);
        doubleMoney.Clicked.Set(DoubleRevenues);
    }

    protected override void OnFirstFrame()
    {
        mainPanel.AnchoredPosition = Vector2.Zero;
        Node.Find<Image>()?.Color = Color.Black.WithAlpha(BackdropAlpha);
        skipToggle.Changed += _ => AudioManager.Instance.PlaySFX(AudioID.Click);
        stateManager = Scene.Find<PlayerController>()?.StateManager;
        Node.IsActive = false;
    }

    private void Continue()
    {
        StartNextDay();
        Hide();
    }

    private void DoubleRevenues()
    {
        StartNextDay();
        Host.Adverts.ShowRewardedVideo(VideoComplete);
    }

    private void StartNextDay()
    {
        // The screen stays up during the video, and a second press must not start a second day.
        continueButton.Clicked.Set(null);
        doubleMoney.Clicked.Set(null);
        onContinue?.Invoke(skipToggle.IsOn);
        AudioManager.Instance.PlaySFX(AudioID.Click);
    }

    private void VideoComplete(bool watched)
    {
        // A video closed early answers false: no money is added, but the next day has already been
        // started and the screen still goes.
        if (watched)
            DataManager.Instance.PlayerMoney += dataSummary.TotalRevenues;
        Hide();
    }

    private void Hide()
    {
        stateManager?.PopState();
        Node.IsActive = false;
    }
}
