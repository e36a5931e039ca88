namespace Moravoke.Dev;

/// <summary>
/// One pass of the content lint, kept as <c>FooRule.Check.cs</c> beside the feature that it guards. It joins by existing.
/// An exception, thrown or logged, counts as a problem.
/// </summary>
internal interface ICheckRule
{
    void Check(CheckReport report);
}
