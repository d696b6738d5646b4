namespace Velmor.Dev;

/// <summary>What one start of the game measured, as its process prints it for the bench.</summary>
/// <param name="PeakWorkingSetMegabytes">The most memory that the process, backend and all, held at any time.</param>
internal sealed record RoadCosts(IReadOnlyList<ScreenCosts> Screens, double PeakWorkingSetMegabytes);
