using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Zarvok2.Tests.IsolatingFramework", "Zarvok2.Tests")]

namespace Zarvok2.Tests;

/// <summary>Runs every test in a load context of its own, because one context can hold only one game.</summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName name) =>
        new Executor(name, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> cases,
            IMessageSink results,
            ITestFrameworkExecutionOptions options
        ) =>
            base.RunTestCases(
                [.. cases.Select(test => new IsolatedTestCase(test, DiagnosticMessageSink))],
                results,
                options
            );
    }
}
