namespace Velmor.Novel;

/// <summary>What the reader is looking at.</summary>
public enum UIStatus
{
    Default = 0,
    Backlog = 1,
    HideMessageWindow = 2,
    Wait = 3,
}
