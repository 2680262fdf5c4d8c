using System.Reflection;
using Orvane.Engine.Storage;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Orvane.Tests.Order;

/// <summary>
/// Runs the test classes in an order shuffled from a seed, and each class's tests in an order shuffled from the same
/// seed, so that a test which leans on another's leftovers fails soon rather than on some new machine. The seed comes
/// from ORVANE_TEST_SEED (./test picks a fresh one and prints it); the same seed replays the same order.
/// After each class it checks that what outlives a reset of the world is as the class found it.
/// </summary>
public sealed class ShuffledFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public const string SeedVariable = "ORVANE_TEST_SEED";

    private static readonly Lazy<int> TheSeed = new(() =>
        int.TryParse(Environment.GetEnvironmentVariable(SeedVariable), out var seed) ? seed : Random.Shared.Next(1, 1_000_000));

    /// <summary>The seed of this run's order.</summary>
    public static int Seed => TheSeed.Value;

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>Shuffles a list the same way for the same seed and the same items, on any machine.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> name, string salt)
    {
        var list = items.OrderBy(name, StringComparer.Ordinal).ToList();
        var random = new Random(unchecked(Seed * 31 + StableHash(salt)));
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    // String.GetHashCode differs from process to process, so the order would not replay.
    private static int StableHash(string text)
    {
        var hash = 2166136261u;
        foreach (var character in text)
        {
            hash = (hash ^ character) * 16777619u;
        }

        return (int)hash;
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        protected override Task AfterTestAssemblyStartingAsync()
        {
            var started = base.AfterTestAssemblyStartingAsync();
            TestCollectionOrderer = new ShuffledCollections();
            TestCaseOrderer = new ShuffledCases();
            var name = Path.GetFileNameWithoutExtension(TestAssembly.Assembly.AssemblyPath);
            Console.Error.WriteLine($"{name}: test order seed {Seed}; {SeedVariable}={Seed} ./test replays it");
            return started;
        }

        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource)
        {
            var before = LastingState.Take();
            var held = new HeldBus(messageBus);
            // The classes that share a collection run in the order of their first cases, so that order is shuffled too.
            var classes = Shuffle(testCases.Select(test => test.TestMethod.TestClass.Class.Name).Distinct(), name => name, testCollection.DisplayName);
            var shuffled = testCases.OrderBy(test => classes.IndexOf(test.TestMethod.TestClass.Class.Name)).ToList();
            var summary = await base.RunTestCollectionAsync(held, testCollection, shuffled, cancellationTokenSource);
            if (LastingState.Take().Differences(before) is { Count: > 0 } left)
            {
                // Put it back, so that one careless class fails alone rather than every class after it.
                before.Restore();
                var message = $"{testCollection.DisplayName} left behind what outlives a reset of the world: {string.Join("; ", left)}. Seed {Seed}.";
                if (held.FailLastPassed(message))
                {
                    summary.Failed++;
                }
                else
                {
                    held.QueueMessage(new ErrorMessage(testCases, ["LeftBehind"], [message], [null], [-1]));
                }
            }

            held.Release();
            return summary;
        }
    }

    /// <summary>Holds a class's results until it is known whether the class put back what it changed.</summary>
    private sealed class HeldBus(IMessageBus bus) : IMessageBus
    {
        private readonly List<IMessageSinkMessage> _messages = [];

        public bool QueueMessage(IMessageSinkMessage message)
        {
            _messages.Add(message);
            return true;
        }

        /// <summary>Turns the class's last passed test into a failure with this message; false when none passed.</summary>
        public bool FailLastPassed(string message)
        {
            var last = _messages.FindLastIndex(held => held is ITestPassed);
            if (last < 0)
            {
                return false;
            }

            var passed = (ITestPassed)_messages[last];
            _messages[last] = new TestFailed(passed.Test, passed.ExecutionTime, passed.Output, ["LeftBehind"], [message], [null], [-1]);
            return true;
        }

        public void Release()
        {
            _messages.ForEach(message => bus.QueueMessage(message));
            _messages.Clear();
        }

        public void Dispose()
        {
        }
    }

    private sealed class ShuffledCollections : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            Shuffle(testCollections, collection => collection.DisplayName, "classes");
    }

    private sealed class ShuffledCases : ITestCaseOrderer
    {
        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
            where TTestCase : ITestCase
        {
            var cases = testCases.ToList();
            return cases.Count == 0 ? cases : Shuffle(cases, test => test.UniqueID, cases[0].TestMethod.TestClass.Class.Name);
        }
    }

    /// <summary>What a test may change that no reset of the world puts back.</summary>
    private sealed record LastingState(string ContentFolder, DataCatalog Data, string? DataFolder, HashSet<string> Resources)
    {
        public static LastingState Take() =>
            new(Assets.ContentFolder, Assets.Data, Assets.DataFolder, Assets.Names<object>().ToHashSet());

        // The game registers its resources at its first start, in whichever class that is, so only a loss is a fault.
        public List<string> Differences(LastingState earlier) =>
        [
            .. ContentFolder != earlier.ContentFolder ? [$"the content folder is {ContentFolder}"] : Array.Empty<string>(),
            .. !ReferenceEquals(Data, earlier.Data) && DataFolder != ContentFolder ? ["the data catalog was replaced"] : Array.Empty<string>(),
            .. !earlier.Resources.IsSubsetOf(Resources) ? ["registered resources are gone"] : Array.Empty<string>(),
        ];

        public void Restore()
        {
            Assets.ContentFolder = ContentFolder;
            if (DataFolder is null)
            {
                Assets.Data = Data;
            }
        }
    }
}
