using Client.Scenes.Adventure;

namespace Velmor.Playtest.Tests.Story;

/// <summary>How the story tests read an episode: with the automatic pages and the fast text.</summary>
internal static class Reading
{
    /// <summary>Turns both on by their buttons, unless the player's settings keep them on already.</summary>
    public static void ReadQuickly(this Player player, LayerAdventure layer)
    {
        if (!player.CanTap(nameof(LayerStoryAdvButtonId.Auto)))
        {
            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
        }
        if (!layer.Engine.Config.IsAutoPage)
        {
            player.Tap(nameof(LayerStoryAdvButtonId.Auto));
        }
        if (!layer.Engine.Config.IsInstantText)
        {
            player.Tap(nameof(LayerStoryAdvButtonId.Speed));
        }
        player.WaitUntil(() => layer.Engine.Config is { IsAutoPage: true, IsInstantText: true });
    }
}
