namespace Halvecroft.Marlowick;

/// <summary>The day and the clock.</summary>
public sealed class DayTimeDisplay : Component
{
    private Label displayText = null!;

    protected override void OnFirstFrame()
    {
        displayText = Node.Get<Label>();
        TimeManager.Instance.OnMinutePassed += UpdateDisplay;

        // The clock jumps from one full hour to another between days, which is no new minute to it.
        StoreManager.Instance.OnDayStarted += _ => UpdateDisplay();
        UpdateDisplay();
    }

    protected override void OnDisable() => TimeManager.Instance.OnMinutePassed -= UpdateDisplay;

    private void UpdateDisplay() =>
        displayText.Text = $"<mspace=0.7em>Day {DataManager.Instance.Data.TotalDays}, {TimeManager.Instance.GetFormattedTime()}";
}
