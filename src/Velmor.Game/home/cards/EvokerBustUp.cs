using Client.Evoker;
using Kavo.Utility;

namespace Client.Scenes.Home.Card;

/// <summary>The bust-up picture of an evoker's costume, as the evoker and deck pages show it.</summary>
public static class EvokerBustUp
{
    /// <summary>
    /// Destroys the picture that is shown and puts the costume's in its place under <paramref name="parent"/>.
    /// </summary>
    /// <returns>The new picture, or null when no picture of the costume is loaded.</returns>
    public static Illust? Replace(Illust? shown, Rect parent, long costumeId)
    {
        shown?.Node.Destroy();
        if (ModelHome.Instance?.CharIllustMap[ModelHome.KeyOf(costumeId)] is not { } template)
        {
            return null;
        }

        var illust = template.Instantiate<Illust>(parent);
        illust.SetTypeAndApply(EvokerIllustType.BustUp);
        GameHelper.SetParentAndResetSRT(parent, illust.Node);
        return illust;
    }
}
