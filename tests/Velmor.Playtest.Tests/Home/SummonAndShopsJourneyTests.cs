using Client.DataModel;
using Client.Scenes.Home;
using Client.Scenes.Home.Summon;

namespace Velmor.Playtest.Tests.Home;

/// <summary>A returning player with runes and orbs at the summons, the orb shop and the costumes, by pointer alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SummonAndShopsJourneyTests
{
    [Fact]
    public Task Summons_are_drawn_and_their_cards_listed() => Journey.Play(PlayHost.Headless, player =>
        {
            player.EnterHomePastArrivals();
            DrawSummons(player);
        });

    /// <summary>From the home top: the rates and the page of a summon, a single and a multi draw, and one refused.</summary>
    internal static void DrawSummons(Player player)
    {
        player.Tap("MenuSummon");
        player.WaitForLayer<LayerHomeTutorialDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        var summon = WaitForIdle(player);
        player.Wait(0.5f);
        player.Picture("summon/top");
        Assert.Equal(
            GameData.GachaTable!.Records.Select(gacha => gacha.LotteryGroupId).Distinct().Count(),
            summon.GachaDataList.Count
        );

        player.Tap(Row(summon, 0).GachaRateButton);
        var rates = player.WaitForLayer<LayerHomeGachaContentDialog>();
        player.Wait(0.3f);
        player.Picture("summon/rates");
        Assert.NotEmpty(rates.NormalPackContentList);
        player.Back();
        summon = WaitForIdle(player);

        player.Tap(Row(summon, 0).DetailButton);
        player.WaitForLayer<LayerHomeWebViewDialog>();
        player.Wait(0.5f);
        player.Picture("summon/detail-page");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        summon = WaitForIdle(player);

        var runes = ModelHome.TotalRune;
        player.Tap(Row(summon, 0).OnceGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Picture("summon/confirmation");
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        PassThePresentation(player);
        var single = player.WaitForLayer<LayerHomeGetCardDialog>();
        player.Picture("summon/one-card");
        Assert.Single(single.CardIdList);
        player.Tap(nameof(LayerGetCardButtonId.Ok));
        summon = WaitForIdle(player);
        Assert.Equal(runes - summon.GachaDataList[0].OneGachaData!.ConsumptionCount, ModelHome.TotalRune);

        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        PassThePresentation(player);
        var eleven = player.WaitForLayer<LayerHomeGetCardDialog>();
        player.Wait(0.5f);
        player.Picture("summon/eleven-cards");
        Assert.Equal(11, eleven.CardIdList.Count);
        player.Back();
        summon = WaitForIdle(player);

        // Runes spent elsewhere since: the backend refuses the draw with the code that the draw hands back.
        var (held, _) = player.Backend.Purse(HomeVisits.Account.Id);
        player.Backend.Give(HomeVisits.Account.Id, ItemType.RuneFree, 0, -Math.Min(held, HomeVisits.Account.RuneFree));
        player.Backend.Give(HomeVisits.Account.Id, ItemType.RunePaid, 0, -HomeVisits.Account.RunePaid);
        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomeSummonConfirmationDialog>();
        player.Tap(nameof(LayerHomeDialogButtonId.Button2));
        player.WaitUntil(() => player.SeesText("runes or tickets"));
        player.Picture("summon/draw-refused");
        player.TapText("OK");
        WaitForIdle(player);
        Assert.Equal(0, player.Backend.Purse(HomeVisits.Account.Id).Runes);
    }

    /// <summary>With fewer runes than a draw costs, the draw asks for none and offers the rune shop.</summary>
    internal static void MissRunes(Player player, LayerHomeSummonTop summon)
    {
        var draws = player.Backend.RequestCount("DrawGacha");
        player.Tap(Row(summon, 0).EvelenGachaButton);
        player.WaitForLayer<LayerHomePurchaseDialog>();
        player.Picture("summon/too-few-runes");
        player.Tap(nameof(LayerHomeDialogButtonId.Button1));
        WaitForIdle(player);
        Assert.Equal(draws, player.Backend.RequestCount("DrawGacha"));
    }

    private static UIGachaInfomation Row(LayerHomeSummonTop summon, int index) =>
        summon
            .CirculationScroller.Items.Select(item => item.Get<UIGachaInfomation>()!)
            .First(row => row.DataIndex == index);

    private static LayerHomeSummonTop WaitForIdle(Player player)
    {
        player.WaitUntil(() =>
            HomeVisits.TopLayer
                is LayerHomeSummonTop { Interactable: true, Sm.CurrentProcess.Method.Name: "StateIdle_" }
        );
        return (LayerHomeSummonTop)HomeVisits.TopLayer!;
    }

    /// <summary>Taps through the opening grimoire, a reveal at a time, until it has gone.</summary>
    private static void PassThePresentation(Player player)
    {
        var staging = player.WaitForLayer<LayerHomeStagingOpenGrimoire>();
        player.Wait(1.5f);
        player.Picture("summon/presentation-at-rest");
        player.WaitUntil(
            () =>
            {
                if (HomeVisits.TopLayer != staging)
                {
                    return true;
                }
                if (staging.Animator.GetCurrentState().NormalizedTime >= 1 && player.CanTap("Tap"))
                {
                    player.Tap("Tap");
                    player.Step(5);
                }
                return false;
            },
            2 * Player.Patience
        );
    }
}
