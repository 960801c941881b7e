/*
 * Hooks the isolation into xunit through the assembly attribute. The framework creates an
 * Executor, which wraps the chosen cases in IsolatedTestCase and gives them to an AssemblyRunner.
 * That runs the collections as usual, then asks Leftovers which contexts are still alive and
 * reports their tests as failed.
 */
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
        /// <summary>
        /// The base method returns void, so this can only be async void. Awaiting the run inside
        /// keeps the runner from being disposed before the last test has reported.
        /// </summary>
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> cases,
            IMessageSink results,
            ITestFrameworkExecutionOptions options
        )
        {
            using var runner = new AssemblyRunner(
                TestAssembly,
                [.. cases.Select(test => new IsolatedTestCase(test, DiagnosticMessageSink))],
                DiagnosticMessageSink,
                results,
                options
            );
            await runner.RunAsync();
        }
    }

    /// <summary>After the last test, fails every test whose game is still in memory.</summary>
    private sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> cases,
        IMessageSink diagnostics,
        IMessageSink results,
        ITestFrameworkExecutionOptions options
    ) : XunitTestAssemblyRunner(assembly, cases, diagnostics, results, options)
    {
        protected override async Task<RunSummary> RunTestCollectionsAsync(
            IMessageBus bus,
            CancellationTokenSource cancellation
        )
        {
            // All collections must finish first: Survivors empties the queue of finished tests,
            // and one that ended later would go unchecked.
            var summary = await base.RunTestCollectionsAsync(bus, cancellation);
            // Not on this stack: it still holds the last test, which has only just finished.
            foreach (var test in await Task.Run(Leftovers.Survivors))
            {
                var leak = new XunitException(
                    "The test's game outlived it: something outside its load context still holds on to it."
                );
                // The test has already been reported once, so the leak is sent as a second,
                // complete sequence from start to finish. The closing numbers stand for no time,
                // one test run, one failed and none skipped.
                bus.QueueMessage(new TestCaseStarting(test.TestCase));
                bus.QueueMessage(new TestStarting(test));
                bus.QueueMessage(new TestFailed(test, 0, "", leak));
                bus.QueueMessage(new TestFinished(test, 0, ""));
                bus.QueueMessage(new TestCaseFinished(test.TestCase, 0, 1, 1, 0));
                // Only the failures go up, since the test was already counted in the total when it
                // ran.
                summary.Failed++;
            }
            return summary;
        }
    }
}
