namespace Tools;

/// <summary>What the command line says about the benchmarks.</summary>
/// <param name="Streets">A folder of real vector tiles, if there is one.</param>
/// <param name="Minutes">How long the game is played for its working set.</param>
internal sealed record BenchOptions(DirectoryInfo? Streets, int Minutes);
