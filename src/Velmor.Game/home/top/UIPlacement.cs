using Kavo.Utility;

namespace Client.Scenes.Home;

/// <summary>Puts a loaded or moved piece of a screen where its new parent stands, as it was designed.</summary>
public static class UIPlacement
{
    /// <summary>Moves a node under a parent with its position, rotation and scale reset, its rectangle centred there.</summary>
    public static T PlaceUnder<T>(T child, Node parent)
        where T : Node
    {
        GameHelper.SetParentAndResetSRT(parent, child);
        if (child is Rect rect)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }
        return child;
    }
}
