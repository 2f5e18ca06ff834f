namespace Game.Tests;

/// <summary>
/// Tests that switch or read process-wide state run alone, after the others: the log's on/off switch, the one
/// local server, a start's whole log. Run beside other tests they drop or count those tests' lines and servers.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide state";
}
