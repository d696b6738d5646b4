using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;

namespace Velmor.Playtest;

/// <summary>The steps that every way through the battle preparation takes.</summary>
public static class PreparationVisits
{
    /// <summary>The words of the season's notice, which the hub opens with.</summary>
    public const string SeasonNoticeText = "Win ranked matches";

    /// <summary>Whether the hub will open with the season's notice: it explains the arena once.</summary>
    public static bool ShowsSeasonNotice => GameData.ShouldTutorialDescription(TutorialDialogType.Fight);

    /// <summary>Waits for the season's notice on the hub and closes it.</summary>
    public static void CloseSeasonNotice(this Player player)
    {
        player.WaitForText(SeasonNoticeText);
        player.TapText("OK");
    }

    /// <summary>Waits until the deck list takes taps and shows the decks.</summary>
    public static LayerHomeBattlePreparationDeckList WaitForDeckList(this Player player)
    {
        var deckList = player.WaitFor<LayerHomeBattlePreparationDeckList>();
        player.WaitUntil(() => deckList.Interactable && deckList.TaskDeckSelectList.UIDeckInfomationList.Count > 0);
        return deckList;
    }

    /// <summary>The most that a screen was seen, from its opening until it holds what it shows.</summary>
    public static float MostSeenUntilFilled(this Player player, HomeLayerBase screen, Func<bool> isFilled)
    {
        var most = 0f;
        player.WaitUntil(() =>
        {
            if (isFilled())
            {
                return true;
            }
            most = screen.Node.ActiveInHierarchy ? Math.Max(most, screen.CanvasGroup.Alpha) : most;
            return false;
        });
        return most;
    }
}
