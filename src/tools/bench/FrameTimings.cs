namespace Tools;

/// <summary>How long some frames took: from their start to the picture on the screen, and less their drawing.</summary>
internal sealed record FrameTimings(Timings Whole, Timings Undrawn);
