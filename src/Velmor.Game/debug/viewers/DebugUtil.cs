using Kavo.Foundation;

namespace Client.Scenes.DebugMenu.Viewer;

/// <summary>What the viewers share of their dropdowns and cameras.</summary>
public static class DebugUtil
{
    /// <summary>The chosen option's index; -1 when the dropdown has no options.</summary>
    public static int Selection(Dropdown dropdown) => dropdown.Options.Count == 0 ? -1 : dropdown.Value;

    /// <summary>The chosen option's text; empty when there is none.</summary>
    public static string SelectedText(Dropdown dropdown) =>
        Selection(dropdown) < 0 ? "" : dropdown.Options[dropdown.Value];

    /// <summary>The chosen option's text up to its first blank: an option reads "name description".</summary>
    public static string GetAssetName(Dropdown dropdown) => NamePart(SelectedText(dropdown));

    public static string NamePart(string option) => option.Split(' ', 2)[0];

    public static void IncrementDropdown(Dropdown dropdown)
    {
        if (dropdown.Options.Count > 0)
        {
            dropdown.Value = (dropdown.Value + 1) % dropdown.Options.Count;
        }
    }

    public static void DecrementDropdown(Dropdown dropdown)
    {
        if (dropdown.Options.Count > 0)
        {
            dropdown.Value = dropdown.Value <= 0 ? dropdown.Options.Count - 1 : dropdown.Value - 1;
        }
    }

    /// <summary>Puts new options in a dropdown and chooses the first.</summary>
    public static void ReplaceOptions(Dropdown dropdown, IEnumerable<string> options)
    {
        dropdown.Options.Clear();
        dropdown.Options.AddRange(options);
        dropdown.Value = 0;
    }

    /// <summary>A viewport that shows the whole design area, as large as the screen allows, centred.</summary>
    public static Box GetAspectRatioCameraRect(Box rect) =>
        GetAspectRatioCameraRect(rect, Director.NativeScreenWidth, Director.NativeScreenHeight);

    public static Box GetAspectRatioCameraRect(Box rect, float screenWidth, float screenHeight)
    {
        const float DesignWidth = Director.TargetScreenWidth;
        const float DesignHeight = Director.TargetScreenHeight;

        if (screenWidth / screenHeight >= DesignWidth / DesignHeight)
        {
            var width = DesignWidth * screenHeight / DesignHeight / screenWidth;
            return rect with { X = 0.5f - width / 2, Width = width };
        }
        var height = DesignHeight * screenWidth / DesignWidth / screenHeight;
        return rect with { Y = 0.5f - height / 2, Height = height };
    }
}
