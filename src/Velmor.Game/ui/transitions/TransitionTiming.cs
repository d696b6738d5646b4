namespace Kavo.UI;

/// <summary>The two moments of a scene change at which its callback is called.</summary>
public enum TransitionTiming
{
    BeforeLoad = -1,
    AfterLoad = 1,
}
