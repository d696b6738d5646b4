using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>What one screen costs: how soon it comes, what its idle frames take, and the memory while it shows.</summary>
/// <param name="StartSeconds">From the moment the screen was asked for to its first drawn frame.</param>
internal sealed record ScreenCosts(
    string Screen,
    double StartSeconds,
    FrameCosts Frames,
    double HeapMegabytes,
    double WorkingSetMegabytes
);
