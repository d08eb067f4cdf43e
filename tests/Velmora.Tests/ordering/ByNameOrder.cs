using Xunit.Abstractions;
using Xunit.Sdk;

namespace Velmora.Tests.ordering;

/// <summary>
/// Runs test classes and their cases in the order of their names, the same in every run. The game keeps
/// managers and engines in statics, so a case can lean on what an earlier one left; a fixed order makes
/// such a slip show up the same way every time instead of once in a while.
/// </summary>
public sealed class ByNameOrder : ITestCollectionOrderer, ITestCaseOrderer
{
    public const string TypeName = "Velmora.Tests.ordering.ByNameOrder";
    public const string AssemblyName = "Velmora.Tests";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.DisplayName, StringComparer.Ordinal);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase =>
        testCases.OrderBy(c => c.DisplayName, StringComparer.Ordinal);
}
