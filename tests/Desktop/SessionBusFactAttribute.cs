using Xunit.Sdk;

namespace Tests.Desktop;

/// <summary>Marks a test that starts its own message bus, and skips it where the daemon is not installed.</summary>
[XunitTestCaseDiscoverer(FactSayingItsSkipDiscoverer.TypeName, nameof(Tests))]
public sealed class SessionBusFactAttribute : FactAttribute
{
    public const string Daemon = "/usr/bin/dbus-daemon";

    public SessionBusFactAttribute()
    {
        if (!File.Exists(Daemon))
            Skip = $"Missing here: {Daemon}. sudo apt-get install dbus-daemon installs it.";
    }
}
