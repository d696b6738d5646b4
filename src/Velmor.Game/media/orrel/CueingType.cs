/*
 * Takes its numbers from Cues.CueingType, so AudioPreset can cast between the two.
 */
namespace Kavo.Media.Orrel;

/// <inheritdoc cref="Cues.CueingType"/>
public enum CueingType
{
    Plain = Cues.CueingType.Plain,
    Gorge = Cues.CueingType.Gorge,
    Cliff = Cues.CueingType.Cliff,
    Ridge = Cues.CueingType.Ridge,
}
