using Client.Scenes.Adventure;
using Kavo.Foundation;
using Velmor.Novel;

namespace Velmor.Playtest.Tests.Opening;

public sealed class AdventureTests
{
    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task The_tutorial_story_is_read_by_taps_and_keys_and_leads_into_the_first_battle(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var layer = player.StartAdventure();
            player.Wait(1);
            player.Picture("adventure/narration");
            ReadOn(player, layer, pages: 3);
            player.Wait(1.5f);
            player.Picture("adventure/speaker");

            player.Tap(nameof(LayerStoryAdvButtonId.Menu));
            player.Wait(0.5f);
            player.Tap(nameof(LayerStoryAdvButtonId.Log));
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Backlog);
            player.Picture("adventure/log");
            player.Back();
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Default);

            player.Type("h");
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.HideMessageWindow);
            player.Tap("TapArea");
            player.WaitUntil(() => layer.Engine.UI.Status == UIStatus.Default);

            player.Tap(nameof(LayerStoryAdvButtonId.Auto));
            player.WaitUntil(() => layer.Engine.Config.IsAutoPage);
            player.Tap(nameof(LayerStoryAdvButtonId.Speed));
            player.WaitUntil(() => layer.Engine.Config.IsInstantText);
            player.Picture("adventure/menu");
            player.WaitUntil(() => !layer.Exists() || layer.Engine.IsEndScenario, 120);
            player.WaitUntil(() => Director.SceneFrames is [.., { Name: SceneNames.Battle }], 60);
        });

    private static void ReadOn(Player player, LayerAdventure layer, int pages)
    {
        for (var page = 0; page < pages; page++)
        {
            var current = layer.Engine.CurrentCommand;
            player.Strike(Velmor.Engine.EditKey.Enter);
            player.Tap("TapArea");
            player.WaitUntil(
                () => layer.Engine.CurrentCommand != current && layer.Engine.CurrentCommand is PageCommand,
                30
            );
        }
    }
}
