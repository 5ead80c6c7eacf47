namespace Halvecroft.Marlowick;

/// <summary>The balance, the level and the experience bar.</summary>
public sealed class StatsDisplay : Component
{
    public required Label moneyDisplay { private get; init; }
    public required Label levelDisplay { private get; init; }
    public required Image levelFill { private get; init; }

    public void Refresh()
    {
        var manager = DataManager.Instance;
        UpdateMoneyDisplay(manager.PlayerMoney);
        UpdateLevelDisplay(manager.Data.CurrentLevel);
        UpdateLevelFill((float)manager.Data.CurrentExperience / manager.CalculateExperienceForNextLevel());
    }

    // The computer's copy is out of sight between visits, and the calendar adds experience without an event. Each must be
    // right on the first frame that it shows, which comes before its own first-frame step.
    protected override void OnEnable()
    {
        if (DataManager.Instance is { IsLive: true })
            Refresh();
    }

    protected override void OnFirstFrame()
    {
        DataManager.Instance.OnMoneyChanged += UpdateMoneyDisplay;
        DataManager.Instance.OnLevelUp += UpdateLevelDisplay;
        DataManager.Instance.OnExperienceGain += UpdateLevelFill;
        Refresh();
    }

    private void UpdateMoneyDisplay(decimal amount)
    {
        moneyDisplay.Text = $"$ {amount:N2}";
        moneyDisplay.Color = amount < 0 ? Color.Red : Color.White;
    }

    private void UpdateLevelDisplay(int level) => levelDisplay.Text = $"Level {level}";

    private void UpdateLevelFill(float progress) => levelFill.Fill = MathF.Min(progress, 1);
}
