/*
 * Wraps an xunit test case so that its test methods run against a fresh copy of the game's
 * assemblies. The descriptive members pass straight through to the inner case, while RunAsync
 * picks a runner for a fact or a theory. Both lead to Run.Isolate, which pairs a Runner with a new
 * GameLoadContext. The Runner swaps the class, method and arguments for their twins, runs them on
 * a thread from GameThreads, then unloads the context and leaves it to Leftovers to check that it
 * goes.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zarvok2.Tests;

#pragma warning disable xUnit3001 // Made only to be run, after xunit is done with serialising test cases.

/// <summary>A fact or a theory whose every run happens in a new <see cref="GameLoadContext"/>.</summary>
internal sealed class IsolatedTestCase(IXunitTestCase inner, IMessageSink diagnostics)
    : LongLivedMarshalByRefObject,
        IXunitTestCase
{
    public Exception InitializationException => inner.InitializationException;
    public IMethodInfo Method => inner.Method;
    public int Timeout => inner.Timeout;
    public string DisplayName => inner.DisplayName;
    public string SkipReason => inner.SkipReason;
    public ITestMethod TestMethod => inner.TestMethod;
    public object[] TestMethodArguments => inner.TestMethodArguments;
    public Dictionary<string, List<string>> Traits => inner.Traits;
    public string UniqueID => inner.UniqueID;
    public ISourceInformation SourceInformation
    {
        get => inner.SourceInformation;
        set => inner.SourceInformation = value;
    }

    public void Serialize(IXunitSerializationInfo info) => inner.Serialize(info);

    public void Deserialize(IXunitSerializationInfo info) => inner.Deserialize(info);

    public async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator failures,
        CancellationTokenSource cancellation
    )
    {
        var run = new Run(bus, constructorArguments, failures, cancellation);
        // An error case has no test method to isolate and just reports its message. A theory case
        // finds its rows while running; a row that was already found at discovery is an ordinary
        // case and takes the last branch.
        return inner switch
        {
            ExecutionErrorTestCase => await inner.RunAsync(sink, bus, constructorArguments, failures, cancellation),
            XunitTheoryTestCase => await new TheoryRunner(inner, diagnostics, run).RunAsync(),
            _ => await new FactRunner(inner, run).RunAsync(),
        };
    }

    private sealed record Run(
        IMessageBus Bus,
        object[] ConstructorArguments,
        ExceptionAggregator Failures,
        CancellationTokenSource Cancellation
    )
    {
        /// <summary>
        /// The context is made here, once per call, so two rows of a theory never share static
        /// state. Missing arguments become an empty array because Runner maps over them.
        /// </summary>
        public XunitTestRunner Isolate(ITest test, Type type, MethodInfo method, object[]? arguments, string skip) =>
            new Runner(test, this, new(), type, method, arguments ?? [], skip);
    }

    private sealed class FactRunner(IXunitTestCase test, Run run)
        : XunitTestCaseRunner(
            test,
            test.DisplayName,
            test.SkipReason,
            run.ConstructorArguments,
            test.TestMethodArguments,
            run.Bus,
            run.Failures,
            run.Cancellation
        )
    {
        protected override Task<RunSummary> RunTestAsync() =>
            run.Isolate(CreateTest(TestCase, DisplayName), TestClass, TestMethod, TestMethodArguments, SkipReason)
                .RunAsync();
    }

    private sealed class TheoryRunner(IXunitTestCase theory, IMessageSink diagnostics, Run run)
        : XunitTheoryTestCaseRunner(
            theory,
            theory.DisplayName,
            theory.SkipReason,
            run.ConstructorArguments,
            diagnostics,
            run.Bus,
            run.Failures,
            run.Cancellation
        )
    {
        /// <summary>
        /// The base class calls this for each data row, which is what gives each row its own
        /// context.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test,
            IMessageBus bus,
            Type type,
            object[] constructorArguments,
            MethodInfo method,
            object[] arguments,
            string skip,
            IReadOnlyList<BeforeAfterTestAttribute> attributes,
            ExceptionAggregator failures,
            CancellationTokenSource cancellation
        ) => run.Isolate(test, type, method, arguments, skip);
    }

    /// <summary>
    /// The base constructor receives twins only, so xunit creates the test class and invokes the
    /// method inside the context. The aggregator is a new one that starts from the run's failures,
    /// which keeps this test's failures out of its siblings.
    /// </summary>
    private sealed class Runner(
        ITest test,
        Run run,
        GameLoadContext context,
        Type type,
        MethodInfo method,
        object[] arguments,
        string skip
    )
        : XunitTestRunner(
            test,
            run.Bus,
            context.TwinOf(type),
            run.ConstructorArguments,
            context.TwinOf(method),
            [.. arguments.Select(context.TwinOfValue)!],
            skip,
            [],
            new(run.Failures),
            run.Cancellation
        )
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator failures)
        {
            // Blocking on the result keeps the game thread occupied until the whole test is over,
            // so no other test can take it halfway.
            var seconds = await GameThreads.Run(
                DisplayName,
                () => InvokeInSandboxAsync(failures).GetAwaiter().GetResult()
            );
            // Unload only asks for the context to go; it is freed once nothing refers to it. That
            // is why it comes after the body has ended, and why Leftovers keeps just a weak
            // reference.
            context.Unload();
            Leftovers.Watch(Test, context);
            return seconds;
        }

        private async Task<decimal> InvokeInSandboxAsync(ExceptionAggregator failures)
        {
            // Sandbox.Open is called through its twin, because the data folder and journal it sets
            // are statics and the test sees only its own context's copies. The delegate type comes
            // from the shared core library, so it fits on both sides.
            var finish = context.TwinOf(((Delegate)Sandbox.Open).Method).CreateDelegate<Func<Func<string[]>>>()();
            var seconds = await base.InvokeTestMethodAsync(failures);
            // The base call collects a test's exception in failures instead of throwing it, so the
            // clean-up still runs after a failed test. A logged fault fails a test whose
            // assertions all passed.
            foreach (var fault in finish())
                failures.Add(new XunitException($"The game logged a fault: {fault}"));
            return seconds;
        }
    }
}
