/*
 * Holds the limits that the benchmarks' figures are compared with, where a value equal to its
 * limit still passes; MinutesOfPlay is instead the default length of the memory run.
 */
namespace Tools;

/// <summary>What the game may cost at 450 x 800 with software OpenGL.</summary>
internal static class Budgets
{
    public const double FrameMilliseconds = 33;
    public const double UndrawnFrameMilliseconds = 2;
    public const double LongestFrameMilliseconds = 100;
    public const double CrowdedMapRatio = 2;
    public const double LongListRatio = 1.2;
    public const double LaunchRatio = 3;
    public const double WorkingSetMegabytes = 450;
    public const double GrowthPercent = 10;
    public const int MinutesOfPlay = 30;
}
