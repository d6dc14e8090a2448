/*
 * Sends a reminder as one D-Bus method call over a connection opened for it and closed afterwards.
 * Composing the message happens inside the same try as connecting and calling, so a failure at any
 * of these steps turns into a log line that carries the reminder's text. The main loop starts this
 * on a pool thread and doesn't await it.
 */
using Services;
using Tmds.DBus.Protocol;

namespace Desktop;

/// <summary>Shows reminders through the session bus's notification service, or else in the log.</summary>
public sealed class FreedesktopNotifier(string application, string iconPath, Action<string> log)
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const string Sound = "message-new-instant";
    const int ServerChoosesExpiry = -1;

    // The level above these is for emergencies: it breaks through "do not disturb" and never expires.
    const byte LowUrgency = 0;
    const byte NormalUrgency = 1;

    /// <summary>
    /// Applies to connecting and to the call separately, so one reminder can wait about 20 seconds.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>A bus to use in place of the session's.</summary>
    public string? BusAddress { get; init; }

    public async Task ShowAsync(Reminder reminder)
    {
        try
        {
            var address = BusAddress ?? (OperatingSystem.IsLinux() ? DBusAddress.Session : null);
            using var bus = new DBusConnection(address ?? throw new IOException("there is no session bus"));
            await bus.ConnectAsync().AsTask().WaitAsync(Patience).ConfigureAwait(false);
            await bus.CallMethodAsync(Compose(bus, reminder)).WaitAsync(Patience).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            log($"Reminder, not shown on the desktop ({error.Message}): {reminder.Title}: {reminder.Text}");
        }
    }

    MessageBuffer Compose(DBusConnection bus, Reminder reminder)
    {
        var hints = new Dictionary<string, VariantValue>
        {
            ["urgency"] = reminder.IsImportant ? NormalUrgency : LowUrgency,
        };
        if (reminder.PlaysSound)
            hints["sound-name"] = Sound;

        using var message = bus.GetMessageWriter();
        // The signature must match the writes below in type and order: the last three are as,
        // a{sv} and i.
        message.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        message.WriteString(application);
        // Zero replaces no earlier notification.
        message.WriteUInt32(0);
        message.WriteString(new Uri(iconPath).AbsoluteUri);
        message.WriteString(reminder.Title);
        message.WriteString(EscapeMarkup(reminder.Text));
        message.WriteArray(Array.Empty<string>());
        message.WriteDictionary(hints);
        message.WriteInt32(ServerChoosesExpiry);
        return message.CreateMessage();
    }

    /// <summary>
    /// The ampersand goes first; otherwise "&lt;" would become "&amp;lt;" and then "&amp;amp;lt;".
    /// </summary>
    static string EscapeMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
}
