/*
 * Runs a soak for the given turns and seed, and exits with 1 if it recorded a failure.
 */
using Hexroad.Tests.Missions.Play;

// dotnet run -c Release --project bench/Hexroad.Soak -- --turns 10000 --seed N
var turns = 10_000;
var seed = Environment.TickCount;
// Arguments are read in pairs, so a trailing option without a value is ignored.
for (var i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--turns") turns = int.Parse(args[i + 1]);
    else if (args[i] == "--seed") seed = int.Parse(args[i + 1]);
}
Console.WriteLine($"soak: {turns} turns, seed {seed}");
var soak = new Soak(seed).Run(turns);
Console.WriteLine(soak.Figures);
return soak.failure == null ? 0 : 1;
