namespace Halvecroft.Marlowick.Engine;

/// <summary>The scheduler of local notifications.</summary>
public interface IReminders
{
    void Initialize();
    void CancelAll();
    void Schedule(Reminder reminder);
}
