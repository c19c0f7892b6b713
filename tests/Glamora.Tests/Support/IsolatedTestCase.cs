/*
 * Gives a test case its own static state by running it from newly loaded copies of the Glamora
 * assemblies. RunAsync makes a Runner, which loads the test assembly into a FreshContext and swaps
 * the class, method and arguments for their counterparts there. When xUnit then asks for the
 * test's runner, the copy's own TestWorld.Watch is added to start and check the engine.
 */
using System.Reflection;
using System.Runtime.Loader;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Glamora.Tests.Support;

/// <summary>Runs a test method from fresh copies of our own assemblies; libraries stay shared.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? arguments)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource cancel) =>
        new Runner(this, constructorArguments, bus, errors, cancel).RunAsync();

    private sealed class FreshContext : AssemblyLoadContext
    {
        /// <summary>
        /// Null hands the request to the default context. xUnit must be shared in this way, or its
        /// attributes and base classes would be different types on the two sides and the casts in
        /// Runner would fail.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) => name.Name!.StartsWith("Glamora", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        private readonly Assembly _tests;

        public Runner(IsolatedTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator errors,
            CancellationTokenSource cancel)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, errors, cancel)
        {
            // Has to come first, since Twin finds the context through _tests.
            _tests = new FreshContext().LoadFromAssemblyName(TestClass.Assembly.GetName());
            TestClass = Twin(TestClass);
            // Both copies come from the same assembly, so the metadata token finds the same
            // method, even among overloads.
            TestMethod = (MethodInfo)_tests.ManifestModule.ResolveMethod(TestMethod.MetadataToken)!;
            TestMethodArguments = TestMethodArguments?.Select(Twin).ToArray();
        }

        protected override XunitTestRunner CreateTestRunner(ITest test, IMessageBus bus, Type type, object[] constructorArguments,
            MethodInfo method, object[] arguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> around,
            ExceptionAggregator errors, CancellationTokenSource cancel)
        {
            // Made from the copy's type, so that it starts the copy's engine; the cast works
            // because its base class is shared. Standing first in the list, it runs before the
            // other attributes and finishes after them.
            var watch = (BeforeAfterTestAttribute)Activator.CreateInstance(Twin(typeof(TestWorld.Watch)))!;
            return base.CreateTestRunner(test, bus, type, constructorArguments, method, arguments, skipReason, [watch, .. around], errors, cancel);
        }

        private Type Twin(Type type) =>
            AssemblyLoadContext.GetLoadContext(_tests)!.LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

        /// <summary>
        /// An enum is carried over by its number, so a member worth 2 becomes the copy's member
        /// worth 2. Other arguments pass unchanged, which suits only types that both sides share.
        /// </summary>
        private object? Twin(object? argument) =>
            argument is Enum member ? Enum.ToObject(Twin(member.GetType()), Convert.ToInt64(member)) : argument;
    }
}
