namespace Tests.Homepage;

/// <summary>
/// The windows of the homepage, with a wheel that has no spins left: the button that opens each, the window, and the
/// button that closes it.
/// </summary>
public static class HomepageWindows
{
    static readonly (string Opener, string Window, string Closer)[] all =
    [
        ("SettingsButton", "Settings", "SettingsCloseButton"),
        ("ProgressButton", "ProgressMenu", "ProgressCloseButton"),
        ("CalendarButton", "Calendar", "CalendarCloseButton"),
        ("TasksButton", "DailyTasks", "TasksCloseButton"),
        ("WheelButton", "Message", "MessageOkButton"),
    ];

    public static TheoryData<string, string> OpenersAndWindows => Pairs(window => (window.Opener, window.Window));

    public static TheoryData<string, string> OpenersAndClosers => Pairs(window => (window.Opener, window.Closer));

    static TheoryData<string, string> Pairs(Func<(string Opener, string Window, string Closer), (string, string)> pick)
    {
        var data = new TheoryData<string, string>();
        foreach (var (first, second) in all.Select(pick))
            data.Add(first, second);
        return data;
    }
}
