namespace Velmor.Novel;

/// <summary>A sound file once loaded: the cue that plays it.</summary>
public interface ISoundFile
{
    string CueSheet { get; }
    string CueName { get; }
}
