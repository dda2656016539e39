/*
 * Lets BenchmarkDotNet choose and run this assembly's benchmarks from the command line.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(Noggle.Bench.EngineFrameBenchmark).Assembly).Run(args);
