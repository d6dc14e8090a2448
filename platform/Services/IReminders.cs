namespace Services;

/// <summary>The system's local notifications.</summary>
public interface IReminders
{
    int NextId();

    void Schedule(Reminder reminder);

    void CancelAll();
}
