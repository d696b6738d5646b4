namespace Kavo.UI;

/// <summary>What the busy indicator says.</summary>
public enum ProcessingType
{
    Connecting,
    Loading,
    Matching,
    Waiting,
}
