namespace Halvecroft.Marlowick.Engine;

/// <summary>Keeps reminders, with their due times, in a file of the data folder. Nothing shows them.</summary>
public sealed class LocalReminders(DataFolder folder, TimeProvider calendar) : IReminders
{
    public const string FileName = "reminders.jsonl";

    private readonly RecordFile file = new(folder, FileName);

    public void Initialize() => file.Create();

    public void CancelAll() => file.Clear();

    public void Schedule(Reminder reminder) => file.Append(new()
    {
        ["due"] = (calendar.GetUtcNow() + reminder.Delay).ToString("O"),
        ["title"] = reminder.Title,
        ["text"] = reminder.Text,
        ["smallIcon"] = reminder.SmallIcon,
        ["largeIcon"] = reminder.LargeIcon,
        ["customData"] = reminder.CustomData,
    });
}
