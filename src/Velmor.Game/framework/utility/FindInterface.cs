namespace Kavo.Utility;

/// <summary>Hands an event on to an enclosing handler.</summary>
public static class FindInterface
{
    /// <summary>Calls the action with the nearest component of that type above the node, if there is one.</summary>
    public static void ExecuteParentEventSystemHandler<T>(Node self, Action<T> action)
        where T : class
    {
        if (self.Parent?.GetInParent<T>() is { } handler)
        {
            action(handler);
        }
    }
}
