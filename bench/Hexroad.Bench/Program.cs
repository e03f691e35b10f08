/*
 * Two arguments led by a save mode run SaveKillLoop; others reach BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Hexroad.Bench;

if (args.Length == 2 && args[0] is "save-loop" or "save-check")
    return SaveKillLoop.Run(args[0], args[1]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
