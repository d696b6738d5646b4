namespace Kavo.Utility;

/// <summary>The buttons of a screen report the name of a member of its button enumeration.</summary>
public static class ButtonNames
{
    /// <summary>True for the name of a member other than the one of value 0, which stands for no click.</summary>
    public static bool TryParse<T>(string name, out T button)
        where T : struct, Enum =>
        Enum.TryParse(name, out button)
        && Enum.IsDefined(button)
        && !EqualityComparer<T>.Default.Equals(button, default);
}
