namespace Client.Scenes.Home.Card;

/// <summary>The mark that a strip of icons puts on the one icon that stands for what is shown.</summary>
public static class IconMarks
{
    /// <summary>Clears the mark from every icon, then sets it on the icon at the index, if there is one.</summary>
    public static void MarkOnly<TIcon>(IReadOnlyList<TIcon> icons, int index, Action<TIcon, bool> setMark)
        where TIcon : class
    {
        foreach (var icon in icons)
        {
            setMark(icon, false);
        }
        if (icons.ElementAtOrDefault(index) is { } marked)
        {
            setMark(marked, true);
        }
    }
}
