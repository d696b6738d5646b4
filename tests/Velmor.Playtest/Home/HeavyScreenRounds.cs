using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.BossPreparation;
using Client.Scenes.Home.Card;
using Client.Scenes.Home.Costume;
using Client.Scenes.Home.Friend;
using Client.Scenes.Home.OrbShop;
using Client.Scenes.Home.Summon;
using SkiaSharp;

namespace Velmor.Playtest;

/// <summary>
/// A player who goes round the screens that hold the most, in a fixed order and by the pointer, looking at each for a
/// while: the home top, the orb shop, the costumes, the summons, the raid, the friends and the arena with its deck
/// list. Every few rounds the arena's deck list starts a practice, which is played out.
/// </summary>
public sealed class HeavyScreenRounds(Player player, ResidentSampler sampler)
{
    /// <summary>A practice is played on every round of this many.</summary>
    public const int RoundsPerBattle = 3;

    /// <summary>How long the player looks at a screen once it has come.</summary>
    private const float LookSeconds = 3;

    /// <summary>How many times the player turns a list or a deck carousel on a screen.</summary>
    private const int Turns = 3;

    private const float TurnSeconds = 0.6f;

    /// <summary>The notch of the wheel that goes on through a list.</summary>
    private const int Onwards = -1;

    /// <summary>How long a screen stands on top before the player takes it to have come: a tip may yet come over it.</summary>
    private const float SteadySeconds = 0.5f;

    private const string TipButton = "Button1";
    private const string RaidButton = "BossButtonRoot/button";

    public int RoundsTaken { get; private set; }

    /// <summary>Goes round once, from the home top back to it.</summary>
    public void GoRound()
    {
        var plays = RoundsTaken % RoundsPerBattle == RoundsPerBattle - 1;
        LookAtHomeTop();
        LookAtOrbShop();
        LookAtCostumes();
        LookAtSummons();
        LookAtRaid();
        LookAtFriends();
        LookAtArena(plays);
        RoundsTaken++;
    }

    private void LookAtHomeTop()
    {
        player.WaitForHomeTop();
        Arrive("home top");
        player.Wait(LookSeconds);
    }

    private void LookAtOrbShop()
    {
        player.Tap("MenuOrbShop");
        var shop = Reach<LayerHomeOrbShop>("orb shop");
        player.WaitUntil(() => shop.DataList(LayerHomeOrbShopWindow.Normal).Count > 0);
        player.Wait(LookSeconds);
        player.Tap("ToLimited");
        player.Wait(LookSeconds);
        GoHome();
    }

    /// <summary>The costume viewer, by way of the deck list, each costume of the evoker tried on.</summary>
    private void LookAtCostumes()
    {
        player.Tap("MenuCard");
        var decks = Reach<LayerHomeDeckList>("deck list");
        player.WaitUntil(() => !decks.TaskDeckSelectList.IsPaging);
        player.Tap("CostumeChange");
        var viewer = Reach<LayerHomeViewCostumeModel>("costumes");
        player.WaitUntil(() => viewer.EvokerSkin is not null);
        foreach (var row in viewer.CostumeItemList.ToList())
        {
            player.Tap(row.SelectButton);
            player.WaitUntil(() => viewer.SelectedCostumeItemData == row.CostumeData && viewer.Interactable);
            player.Wait(LookSeconds / 2);
        }
        GoHome();
    }

    private void LookAtSummons()
    {
        player.Tap("MenuSummon");
        Reach<LayerHomeSummonTop>("summon");
        player.Wait(LookSeconds);
        TurnTheWheel("GachaList");
        GoHome();
    }

    private void LookAtRaid()
    {
        player.Tap(RaidButton);
        var raid = Reach<LayerHomeBossPreparation>("raid");
        player.WaitUntil(() =>
            raid.BoostCardList.Count > 0 && raid.BoostCardList.All(card => card.CompletedLoadCardIllust)
        );
        player.Wait(LookSeconds);
        GoHome();
    }

    private void LookAtFriends()
    {
        player.Tap(nameof(LayerHomeTopButtonId.Friend));
        Reach<LayerHomeFriendBoard>("friend board");
        player.Wait(LookSeconds);
        player.Tap(nameof(LayerFriendTopButtonId.Follow));
        Reach<LayerHomeFriendFollow>("follows");
        player.Wait(LookSeconds);
        GoHome();
    }

    /// <summary>The hub, and its deck list for a practice, whose decks the player leafs through.</summary>
    private void LookAtArena(bool plays)
    {
        player.Tap(NewPlayer.ArenaButton);
        Reach<LayerHomeBattlePreparation>("arena");
        player.Wait(LookSeconds);
        player.Tap(nameof(LayerBattlePreparationButtonId.Practice));
        player.Tap(nameof(LayerBattlePreparationButtonId.MyDeckFight));
        var deckList = Reach<LayerHomeBattlePreparationDeckList>("arena deck list");
        player.WaitUntil(() => deckList.TaskDeckSelectList.UIDeckInfomationList.Count > 0);
        for (var turn = 0; turn < Turns; turn++)
        {
            player.Tap("ScrollRight");
            player.WaitUntil(() => !deckList.TaskDeckSelectList.IsPaging && deckList.Interactable);
            player.Wait(TurnSeconds);
        }
        if (plays)
        {
            PlayPractice(deckList);
        }
        else
        {
            GoHome();
        }
    }

    /// <summary>The deck shown against the first deck, played out to its result and home.</summary>
    private void PlayPractice(LayerHomeBattlePreparationDeckList deckList)
    {
        player.Tap(NewPlayer.PracticeConfirm);
        player.WaitUntil(() =>
            deckList is { Interactable: true }
            && deckList.OpenLayerType == LayerHomeBattlePreparationDeckList.SelectDeckListLayerType.PracticeOpponentDeck
        );
        player.Tap(NewPlayer.PracticeConfirm);
        player.Battle();
        Arrive("battle");
        player.PlayUntilDecided();
        Arrive("result");
        player.WaitForResult();
        player.LeaveResult();
    }

    private void TurnTheWheel(string list)
    {
        for (var turn = 0; turn < Turns; turn++)
        {
            player.Wheel(list, Onwards);
            player.Wait(TurnSeconds);
        }
    }

    /// <summary>
    /// Waits until the screen has stood on top for a moment, closing the tip that comes over it on a first visit, and
    /// notes that it has come.
    /// </summary>
    private T Reach<T>(string name)
        where T : HomeLayerBase
    {
        var steadySince = double.MaxValue;
        player.WaitUntil(() =>
        {
            if (HomeVisits.TopLayer is LayerHomeTutorialDialog { Interactable: true } && player.CanTap(TipButton))
            {
                player.Tap(TipButton);
            }
            var isUp = HomeVisits.TopLayer is T { Interactable: true };
            steadySince = isUp ? Math.Min(steadySince, Time.Real) : double.MaxValue;
            return isUp && Time.Real - steadySince >= SteadySeconds;
        });
        Arrive(name);
        return (T)HomeVisits.TopLayer!;
    }

    private void Arrive(string name)
    {
        sampler.Where = name;
        Console.WriteLine(
            $"round {RoundsTaken} {name}: resident {ProcessMemory.ResidentBytes() >> 20} MB, "
                + $"device {player.Window!.DeviceBytes >> 20} MB in {player.Window.DeviceCopies} copies, "
                + $"text cache {SKGraphics.GetFontCacheUsed() >> 20} MB"
        );
    }

    /// <summary>By the menu bar's home button where the screen has one, and by the back key where it has not.</summary>
    private void GoHome()
    {
        player.WaitUntil(() =>
        {
            if (HomeVisits.HomeTop is { Interactable: true })
            {
                return true;
            }
            if (HomeVisits.TopLayer is HomeLayerBase { Interactable: true })
            {
                if (player.CanTap("MenuHome"))
                {
                    player.Tap("MenuHome");
                }
                else
                {
                    player.Back();
                }
            }
            return false;
        });
        player.WaitForHomeTop();
    }
}
