using Client.Scenes.Battle;
using Client.Scenes.Home;
using Velmor.Engine;
using Velmor.Playtest;

namespace Velmor.Dev;

/// <summary>
/// The two start times of the summary table, on the same returning player's road, each told as a timeline of what
/// happens between the tap and the screen shown: from the tap on the title to the home, and from OK to a battle's opening.
/// </summary>
internal sealed class RoadBenchmark : IBenchmark
{
    public string Name => "road";

    public async Task<string> Run()
    {
        using var journey = new Journey(PlayHost.Window);
        await journey.Run(ScreenRoad.FirstStart);
        return await journey.Run(Travel);
    }

    private static void Travel(Player player)
    {
        player.BootGame();
        _ = player.Backend;
        player.WaitForTitle();
        var home = Follow(player, "Start", () => Stage.Find<LayerHomeTop>() is not null);
        Console.WriteLine($"From the tap on the title to home shown: {home}");

        player.CloseGreetings();
        player.WaitForHomeTop();
        player.ChoosePracticeDecks();
        var battle = Follow(player, NewPlayer.PracticeConfirm, () => Stage.Find<LayerStart>() is not null);
        Console.WriteLine($"From the tap on OK to the battle's opening: {battle}");
    }

    private static string Follow(Player player, string button, Func<bool> isPresent)
    {
        RoadTimeline? timeline = null;
        var seconds = ScreenRoad.TimeTapToShow(player, button, isPresent, () => timeline = new RoadTimeline(player));
        using (timeline)
        {
            timeline!.End(button);
            return $"{seconds:0.00} s\n{timeline.Lines}";
        }
    }
}
