namespace Velmor.Engine.UI;

/// <summary>What happens when a scroll view's content reaches its end.</summary>
public enum ScrollMovement
{
    /// <summary>It can be pulled further, and springs back.</summary>
    Elastic,

    Clamped,
    Unrestricted,
}
