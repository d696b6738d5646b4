using Client.Scenes.Home;

namespace Velmor.Playtest;

/// <summary>The way past what home shows on arrival, tapping as a player in a hurry does.</summary>
public static class HomeArrivals
{
    private const int SettleFrames = 10;

    /// <summary>Opens home and closes the bonuses, the season's announcement, the news and the tips until the home top waits.</summary>
    public static LayerHomeTop EnterHomePastArrivals(this Player player, string? server = null)
    {
        player.OpenHome(server);
        return player.PassArrivals();
    }

    /// <summary>Closes what the home top shows on arrival until it waits.</summary>
    public static LayerHomeTop PassArrivals(this Player player)
    {
        player.WaitUntil(
            () =>
                HomeVisits.HomeTop is { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
                || CloseArrival(player),
            4 * Player.Patience
        );
        return player.WaitForHomeTop();
    }

    /// <summary>Closes the pop-up on top, when it takes taps. False when there is none to close.</summary>
    private static bool CloseArrival(Player player)
    {
        var button = HomeVisits.TopLayer switch
        {
            LayerHomeLoginBonusDialog { Interactable: true } => "Close",
            LayerHomeNewsDialog { Interactable: true, CirculationScroller.DataCount: > 0 } => "Close",
            LayerHomeArenaAnnounceDialog { Interactable: true } announce => $"Button{announce.ButtonCount}",
            LayerHomeDialog { Interactable: true } => "Button1",
            _ => null,
        };
        if (button is not null && player.CanTap(button))
        {
            player.Tap(button);
            player.Step(SettleFrames);
        }
        return false;
    }
}
