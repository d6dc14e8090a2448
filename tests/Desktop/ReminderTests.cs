/*
 * Drives the reminder schedule with a clock that the test sets by hand, and the desktop notifier
 * against a message bus daemon started for the test alone. The notifier is called twice on that
 * bus: first while nobody owns the notification name, when a log line is expected, then after the
 * nested NotificationService has taken the name. That service keeps the strings it receives in
 * Texts, where the test reads them once ShowAsync has completed.
 */
using System.Diagnostics;
using Desktop;
using Services;
using Tmds.DBus.Protocol;

namespace Tests.Desktop;

public class ReminderTests
{
    /// <summary>
    /// The texts hold what could be changed on the way: a shell substitution in the title, and
    /// markup characters, quotes and a non-ASCII letter in the body.
    /// </summary>
    static readonly Reminder Daily = new(1, "Title $(id)", "Play <b> & 'win'; Ω", TimeSpan.FromHours(1))
    {
        RepeatEvery = TimeSpan.FromDays(1),
    };

    [Fact]
    public void A_reminder_comes_at_its_time_once_a_day_until_it_is_cancelled()
    {
        var start = new DateTime(2031, 3, 4, 18, 11, 0);
        var now = start;
        var schedule = new ReminderSchedule(() => now);
        schedule.Schedule(Daily);
        schedule.Schedule(Daily with { Id = 2 });

        // Moves the captured clock, then takes what is due. Taking uses a reminder up for that
        // time, so the calls depend on each other and must run in ascending order.
        int DueAfter(double hours)
        {
            now = start.AddHours(hours);
            return schedule.TakeDue().Count;
        }

        // Due times lie at 1, 25, 49, 73, 97 and 121 hours. Asking at 100 yields one reminder for
        // the three missed times, and the next stays on the grid at 121, not 124. The counts are
        // 1, not 2, although two reminders with different ids were scheduled.
        double[] hours = [0.99, 1, 1, 24.9, 25, 100, 120.9, 121];
        Assert.Equal([0, 1, 0, 0, 1, 1, 0, 1], hours.Select(DueAfter));
        schedule.CancelAll();
        // Without the cancellation a reminder would be due again from hour 145.
        Assert.Equal(0, DueAfter(500));
    }

    [SessionBusFact]
    public async Task The_notification_service_gets_the_texts_as_plain_text_and_its_absence_does_no_harm()
    {
        string[] arguments = ["--config-file", PrivateBusConfig(), "--print-address"];
        using var daemon = Process.Start(
            new ProcessStartInfo(SessionBusFactAttribute.Daemon, arguments) { RedirectStandardOutput = true })!;
        try
        {
            // With --print-address the daemon writes its address to standard output, so reading
            // that line both waits for the daemon and tells where to connect.
            var address = (await daemon.StandardOutput.ReadLineAsync())!;
            var log = new List<string>();
            var notifier = new FreedesktopNotifier("Game", "/icons/a b.png", log.Add) { BusAddress = address };
            // Nobody owns the notification name yet, so this call has to complete without throwing
            // and leave one log line that carries the text.
            await notifier.ShowAsync(Daily);
            Assert.Contains(Daily.Text, Assert.Single(log));

            var service = new NotificationService();
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            // The handler is added before the name is requested, so a call that arrives as soon as
            // the name is owned finds it.
            bus.AddMethodHandler(service);
            await bus.RequestNameAsync("org.freedesktop.Notifications");

            await notifier.ShowAsync(Daily);
            // Still the one line from the first call: a delivered reminder logs nothing.
            Assert.Single(log);
            // The icon path becomes a file URI with its space escaped. In the body only <, > and &
            // turn into entities; the apostrophe and Ω stay as they are.
            Assert.Equal(
                ["Game", "file:///icons/a%20b.png", "Title $(id)", "Play &lt;b&gt; &amp; 'win'; Ω"], service.Texts);
        }
        finally
        {
            // Disposing a Process only releases its handle, so the daemon would outlive the test
            // without this.
            daemon.Kill();
        }
    }

    // Unlike the system's own configuration, this one cannot start a real notification service on demand.
    static string PrivateBusConfig()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "private-bus.conf");
        File.WriteAllText(path, $"""
            <busconfig>
              <listen>unix:tmpdir={Path.GetTempPath()}</listen>
              <policy context="default">
                <allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/>
              </policy>
            </busconfig>
            """);
        return path;
    }

    sealed class NotificationService : IPathMethodHandler
    {
        public string[] Texts { get; private set; } = [];
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            // The reader only moves forward, so the reads must follow the order of Notify's
            // arguments: application name, replaced id, icon, summary, body. The id is read just
            // to step over it, and the arguments after the body stay unread.
            var body = context.Request.GetBodyReader();
            var application = body.ReadString();
            body.ReadUInt32();
            Texts = [application, body.ReadString(), body.ReadString(), body.ReadString()];

            // Notify returns one unsigned integer, the notification's id, and the caller waits for
            // a reply of that signature.
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
