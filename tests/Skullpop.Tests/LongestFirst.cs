using Xunit.Abstractions;

namespace Skullpop.Tests;

/// <summary>Marks a test class that takes far longer than most, so that it is started among the first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
sealed class LengthyAttribute : Attribute;

/// <summary>
/// Starts the lengthy test classes first. The classes run side by side, so the run takes at least as long as its longest class,
/// and more if that one is started late.
/// </summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    const string Prefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(collection => IsLengthy(collection) ? 0 : 1).ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);

    static bool IsLengthy(ITestCollection collection) =>
        collection.DisplayName.StartsWith(Prefix, StringComparison.Ordinal)
        && typeof(LongestFirst).Assembly.GetType(collection.DisplayName[Prefix.Length..])?.IsDefined(typeof(LengthyAttribute), inherit: true) == true;
}
