using Levels;
using Xunit.Sdk;

namespace Tests.Content;

/// <summary>Marks a test that reads the installed dictionaries and word lists, and skips it where one is missing.
/// </summary>
[XunitTestCaseDiscoverer(TheorySayingItsSkipDiscoverer.TypeName, nameof(Tests))]
public sealed class WordSourcesTheoryAttribute : TheoryAttribute
{
    static readonly Lazy<string?> Reason = new(() =>
        Sources.Missing() is { Count: > 0 } missing
            ? $"Missing here: {string.Join("; ", missing)}. {Sources.InstallScript} installs them."
            : null);

    public WordSourcesTheoryAttribute() => Skip = Reason.Value;
}
