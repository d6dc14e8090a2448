using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tests;

/// <summary>
/// Finds the tests of an attribute that skips them where the machine lacks what they need, and says why in the run's
/// output, which otherwise names a skipped test without its reason. <c>xunit.runner.json</c> lets the message through.
/// </summary>
static class SkipsSaidAloud
{
    public static IEnumerable<IXunitTestCase> Saying(
        this IEnumerable<IXunitTestCase> found, IMessageSink output, IAttributeInfo attribute, ITestMethod test)
    {
        if (attribute.GetNamedArgument<string>(nameof(FactAttribute.Skip)) is { } reason)
            output.OnMessage(new DiagnosticMessage($"{test.Method.Name} is skipped. {reason}"));
        return found;
    }
}

public sealed class FactSayingItsSkipDiscoverer(IMessageSink output) : FactDiscoverer(output)
{
    public const string TypeName = $"{nameof(Tests)}.{nameof(FactSayingItsSkipDiscoverer)}";

    public override IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute) =>
        base.Discover(options, test, attribute).Saying(DiagnosticMessageSink, attribute, test);
}

public sealed class TheorySayingItsSkipDiscoverer(IMessageSink output) : TheoryDiscoverer(output)
{
    public const string TypeName = $"{nameof(Tests)}.{nameof(TheorySayingItsSkipDiscoverer)}";

    public override IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute) =>
        base.Discover(options, test, attribute).Saying(DiagnosticMessageSink, attribute, test);
}
