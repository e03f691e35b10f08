// Every game a test builds owns its managers and its fight, so test classes run side by side. The
// few that change a shared tuning value, or count the bytes a frame allocates (a neighbour's first
// use of a shared table would show in the count), run alone, in the serial collection.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]

namespace Hexroad.Tests;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Serial
{
    public const string Name = "serial";
}
