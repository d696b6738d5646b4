using System.Globalization;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Client.Scenes.Home;
using Client.Scenes.Home.BattlePreparation;
using Client.Scenes.Home.BossPreparation;
using Server;
using Velmor.Backend.Testing;
using Velmor.Playtest.Tests.Social;

namespace Velmor.Playtest.Tests;

/// <summary>The boss event's screen, its tickets, and the raid fought from it, by tapping alone.</summary>
[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class BossPreparationTests
{
    [Fact]
    public Task A_raid_from_the_boss_screen_lowers_the_boss_hp_that_the_screen_then_shows() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("BossButtonRoot/button");
            var screen = WaitForBossScreen(player);
            player.Picture("boss/preparation");
            var before = StoredBoss();
            Assert.Equal(HpText(before), screen.BossHpLabel.Text);
            Assert.Equal(5, screen.TaskLicenseManager.CurrentLicenseCount);
            Assert.True(player.SeesText("All tickets held") && !player.SeesText("Next ticket in"));

            // Another player of the event wounds the same boss while this one chooses a deck.
            var other = new WireClient(App.ServerUrl);
            RaidAsAnother(other, OtherPlayersDamage);

            player.Tap(nameof(LayerBossPreparationButtonId.BossFight));
            player.WaitForDeckList();
            player.Picture("boss/decklist");
            Assert.DoesNotContain(CardsInTheTaskTree(), card => !card.Exists());
            player.Tap("BossFight");
            var battle = player.Battle();
            Assert.Equal(BattleType.Raid, battle.SharedData.BattleType);
            // The raid shows the one boss with what it has left, the other player's blow taken.
            var standing = BossAsAnotherSeesIt(other);
            Assert.Equal(
                (before.MaxHP, standing.Hp),
                (battle.SharedData.Player2.LifeMax, battle.SharedData.Player2.Life)
            );
            FightTheRaid(player);
            var damage = player.WaitForResult().RaidGivenDamage;
            player.LeaveResult(nameof(BattleResultButtonId.Retry));

            screen = WaitForBossScreen(player);
            var after = StoredBoss();
            // What the raid showed it took is what the boss lost.
            Assert.True(after.Level > before.Level || after.HP == standing.Hp - damage);
            Assert.Equal(HpText(after), screen.BossHpLabel.Text);
            Assert.Equal((after.Level, after.HP), BossAsAnotherSeesIt(other));
            Assert.Equal(4, screen.TaskLicenseManager.CurrentLicenseCount);
            Assert.True(player.SeesText("Next ticket in"));
            player.Picture("boss/after-raid");
            AssertTheRaidCountsAsABattleFought(player);
        });

    [Fact]
    public Task The_boss_screen_stays_clear_until_it_is_filled_and_fades_in() =>
        Journey.Play(player =>
        {
            player.EnterHomePastArrivals();
            player.Tap("BossButtonRoot/button");
            var screen = player.WaitFor<LayerHomeBossPreparation>();
            Assert.Equal(0, player.MostSeenUntilFilled(screen, () => screen.BoostCardList.Count > 0));
            player.WaitUntil(() => screen.Interactable);
            Assert.Equal(1, screen.CanvasGroup.Alpha);
        });

    [Fact]
    public Task Without_tickets_the_fight_offers_a_ticket_for_runes_and_the_server_refuses_a_fight() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BossPreparation);
            WaitForBossScreen(player);
            player.Backend.SpendBossTickets(HomeVisits.Account.Id);
            player.Tap(nameof(LayerBossPreparationButtonId.BossFight));
            player.WaitForDeckList();

            // The screen still counted a ticket; the server knows better and the player stays on the list.
            player.Tap("BossFight");
            var deckList = player.WaitForDeckList();
            Assert.Equal(HomeLayer.BattlePreparationDeckList, ModelHome.Instance!.CurrentHomeLayer);
            Assert.False(player.Sees(nameof(LayerHomeDialogButtonId.Button1)));
            player.Tap("Back");
            var screen = WaitForBossScreen(player);
            Assert.Equal(0, screen.TaskLicenseManager.CurrentLicenseCount);
            player.Picture("boss/no-tickets");

            var runes = ModelHome.TotalRune;
            player.Tap(nameof(LayerBossPreparationButtonId.BossFight));
            player.WaitForText("Buy a Ticket");
            player.Wait(1);
            player.Picture("boss/buy-ticket");
            player.Tap(nameof(LayerHomeDialogButtonId.Button2));
            player.WaitForText("Ticket Bought");
            player.Wait(1);
            player.Picture("boss/ticket-bought");
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.WaitUntil(() => screen.Interactable && screen.TaskLicenseManager.CurrentLicenseCount == 1);
            Assert.Equal(runes - 30, ModelHome.TotalRune);
            _ = deckList;
        });

    /// <param name="hpAtStart">The HP that the boss has when the raid begins, which others have wounded it down to; 0 for
    /// the boss as it stands, more than any blow can take.</param>
    [Theory]
    [InlineData(0, 0, "The Boss Had Fallen", "so your {0} damage could not be counted")]
    [InlineData(0, 1, "The Final Blow", "Your {0} damage was not enough to win this battle, but it took what was left")]
    [InlineData(3, 1, "The Final Blow", "Your {0} damage took what was left, and so you felled the boss.")]
    public Task A_raid_on_a_boss_that_others_wound_meanwhile_says_why_the_boss_took_less(
        int hpAtStart,
        int hpLeft,
        string title,
        string why
    ) =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BossPreparation);
            WaitForBossScreen(player);
            if (hpAtStart > 0)
            {
                RaidAsAnother(new WireClient(App.ServerUrl), StoredBoss().HP - hpAtStart);
            }
            player.Tap(nameof(LayerBossPreparationButtonId.BossFight));
            player.WaitForDeckList();
            player.Tap("BossFight");
            var battle = player.Battle();

            // Another player strikes the boss while this one fights it, and leaves it that much HP.
            var other = new WireClient(App.ServerUrl);
            RaidAsAnother(other, battle.SharedData.Player2.Life - hpLeft);
            FightTheRaid(player);
            player.WaitForResult();
            player.WaitForText(title);
            player.Wait(0.5f);
            player.Picture(
                hpAtStart > 0 ? $"result/raid-won-boss-{hpLeft}-hp-left" : $"result/raid-boss-{hpLeft}-hp-left"
            );
            var damage = battle.SharedData.RaidGivenDamage;
            Assert.True(damage > 1);
            // The raid is won exactly where the blow was as great as the HP that it showed.
            Assert.Equal(hpAtStart > 0, battle.SharedData.IsWinner);
            Assert.True(
                player.SeesText(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        why,
                        damage.ToString("N0", CultureInfo.InvariantCulture)
                    )
                )
            );
            player.Tap(nameof(LayerHomeDialogButtonId.Button1));
            player.LeaveResult(nameof(BattleResultButtonId.Retry));

            // Either way the boss has fallen, and the next level stands.
            WaitForBossScreen(player);
            Assert.Equal(battle.SharedData.Player2.Level + 1, BossAsAnotherSeesIt(other).Level);
            Assert.Equal(BossAsAnotherSeesIt(other).Hp, StoredBoss().HP);
        });

    [Fact]
    public Task A_raid_that_fells_a_boss_it_saw_nearly_down_goes_straight_to_its_rewards() =>
        Journey.Play(player =>
        {
            player.EnterHomeAt(HomeLayer.BossPreparation);
            WaitForBossScreen(player);
            RaidAsAnother(new WireClient(App.ServerUrl), StoredBoss().HP - 1);
            player.Tap(nameof(LayerBossPreparationButtonId.BossFight));
            player.WaitForDeckList();
            player.Tap("BossFight");
            var battle = player.Battle();
            Assert.Equal(1, battle.SharedData.Player2.Life);

            // The blow is larger than the one HP left, and takes that HP as the raid showed: nothing to explain.
            FightTheRaid(player);
            player.WaitForResult();
            player.WaitForText("First Defeat Rewards");
            Assert.True(battle.SharedData.RaidGivenDamage > 1);
            player.LeaveResult(nameof(BattleResultButtonId.Retry));
        });

    /// <summary>Plays the raid's one turn out, to the result.</summary>
    private static void FightTheRaid(Player player)
    {
        player.PlayUntilDecided();
        // A boss that survives the blow waits for a tap; one that falls goes straight on to the result.
        player.WaitUntil(() => player.SeesText("Tap to continue") || Stage.Find<ModelBattleResult>() is not null);
        if (Stage.Find<ModelBattleResult>() is null)
        {
            player.Wait(5);
            player.TapAt(new(320, 500));
        }
    }

    private const int OtherPlayersDamage = 100;

    /// <summary>The titles, reached from the home top, count the raid among the battles fought.</summary>
    private static void AssertTheRaidCountsAsABattleFought(Player player)
    {
        player.Tap(nameof(LayerBossPreparationButtonId.Back));
        player.WaitForHomeTop();
        Assert.Equal("1 / 50", OptionsJourneyTests.BattlesFoughtShown(player));
    }

    private static void RaidAsAnother(WireClient other, int damage)
    {
        var deckId = (long)other.LogIn().GetAwaiter().GetResult()["UserDeckList"]![0]!["Id"]!;
        var boss = other.Call("GetBossEventInfo").GetAwaiter().GetResult()["BossEventInfo"]!;
        var start = other
            .Call("StartBossEvent", new { UserBossId = (long)boss["UserBossId"]!, DeckId = deckId })
            .GetAwaiter()
            .GetResult();
        var report = new
        {
            BossEventSessionId = (string?)start["BossEventSessionId"],
            DamageToBoss = damage,
            IsGiveUp = false,
        };
        other.Call("ResultBossEvent", report).GetAwaiter().GetResult();
    }

    private static (int Level, int Hp) BossAsAnotherSeesIt(WireClient other)
    {
        var boss = other.Call("GetBossEventInfo").GetAwaiter().GetResult()["BossEventInfo"]!;
        return ((int)boss["Level"]!, (int)boss["HP"]!);
    }

    private static List<Client.Scenes.Home.Card.Card> CardsInTheTaskTree()
    {
        var cards = new List<Client.Scenes.Home.Card.Card>();
        ModelHome.Instance!.RootTask.Collection(cards);
        return cards;
    }

    private static LayerHomeBossPreparation WaitForBossScreen(Player player)
    {
        var screen = player.WaitForLayer<LayerHomeBossPreparation>();
        // The boosted cards' pictures arrive after the screen opens; a player waiting a moment sees them all.
        player.WaitUntil(() =>
            screen.Interactable
            && screen.BoostCardList.Count > 0
            && screen.BoostCardList.All(card => card.CompletedLoadCardIllust)
        );
        return screen;
    }

    private static GetBossEventInfoResponse.BossEventInfoParam StoredBoss() =>
        GameData.GetApiResponse<GetBossEventInfoResponse>(GameData.ApiKeyOfGetBossEventInfo)!.BossEventInfo;

    private static string HpText(GetBossEventInfoResponse.BossEventInfoParam boss) =>
        string.Format(CultureInfo.InvariantCulture, "HP {0:N0} / {1:N0}", boss.HP, boss.MaxHP);
}
