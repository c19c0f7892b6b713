using Xunit.Abstractions;
using Xunit.Sdk;

namespace Glamora.Tests.Support;

/// <summary>A fact that runs in a load context of its own, so that the engine and the game start with fresh static state.</summary>
[XunitTestCaseDiscoverer("Glamora.Tests.Support.IsolatedFactDiscoverer", "Glamora.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory each of whose rows runs like an <see cref="IsolatedFactAttribute"/>. Rows hold plain values and enums.</summary>
[XunitTestCaseDiscoverer("Glamora.Tests.Support.IsolatedTheoryDiscoverer", "Glamora.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, method, null);
}

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new IsolatedTestCase(DiagnosticMessageSink, method, row)];

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
    [
        new ExecutionErrorTestCase(DiagnosticMessageSink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method,
            "The rows of an isolated theory must be plain values or enums."),
    ];
}
