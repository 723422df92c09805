namespace Skullpop.Tests;

/// <summary>
/// Tests of what the whole process shares: the display and the windows and games started on it, and the log's outlets. They
/// run one at a time, after all the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
