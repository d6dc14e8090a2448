using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>Runs the tests in the invariant culture, as the game runs, whatever the machine's language.</summary>
static class SameCultureEverywhere
{
    [ModuleInitializer]
    internal static void Apply() => CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
}
