/*
 * Checks raid damage first as plain arithmetic in RaidDamage and then in played battles against a
 * boss. The battle tests share one path: StartRaid builds decks of known power, PlayTheTurn stops
 * once the turn is decided, and the test then watches the strike and reads the outcome. That stop
 * matters, because the expected damage or the boss's life is worked out from the total power that
 * the turn has settled.
 */
using Client.DataModel;
using Client.Scenes.Battle;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class RaidTests
{
    /// <summary>
    /// Decay keeps 30% and drops the fraction, while a boost adds its percentage and rounds up:
    /// 1234 gives 370.2, so 370, and 10 gives 3, which a boost of 1 makes 3.03, so 4.
    /// </summary>
    [Theory]
    [InlineData(1234, 50, 370, 555)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(10, 1, 3, 4)]
    public void Decay_rounds_down_and_a_boost_up(int power, int boost, int decayed, int boosted) =>
        Assert.Equal((decayed, boosted), (RaidDamage.Decayed(power), RaidDamage.Boosted(decayed, boost)));

    [Fact]
    public void A_large_boost_does_not_wrap()
    {
        // A boost of 300 makes four times the power, and a result above int.MaxValue is held
        // there.
        Assert.InRange(RaidDamage.Boosted(Defines.MaxPower, 300), 39_999_990, 40_000_000);
        Assert.Equal(int.MaxValue, RaidDamage.Boosted(Defines.MaxPower, 100_000));
    }

    [Theory]
    [InlineData(PlayHost.Headless)]
    [InlineData(PlayHost.Window)]
    public Task A_stronger_boss_takes_decayed_and_boosted_damage_and_survives(PlayHost host) =>
        Journey.Play(host, player =>
        {
            var battle = StartRaid(player, bossPower: 30_000, boost: 50);
            // Read before the strike, as the gauge must later show this life less the damage.
            var life = battle.SharedData.Player2.Life;
            player.WaitFor("BossHpGauge");
            player.Wait(1.5f);
            player.Picture("battle/raid-opening");
            PlayTheTurn(player, battle);

            var damage = RaidDamage.Boosted(RaidDamage.Decayed(battle.P1Data.TotalPower), 50);
            player.WaitUntil(() => battle.SharedData.RaidGivenDamage > 0);
            player.Wait(0.3f);
            player.Picture("battle/raid-strike");
            Assert.True(player.SeesText("-70%(-") && player.SeesText("+50%(+ "));
            player.WaitForText("Tap to continue");
            player.Wait(5);
            player.Picture("battle/raid-survived");
            Assert.Equal(life - damage, battle.ResultLayer!.BossHpGauge.HpNumber.Value);

            player.TapAt(new(320, 500));
            var outcome = player.WaitForOutcome();
            Assert.Equal((damage, false), (outcome.RaidGivenDamage, outcome.IsWinner));
        });

    [Fact]
    public Task Damage_equal_to_its_life_defeats_a_weaker_boss() =>
        Journey.Play(player =>
        {
            var battle = StartRaid(player, bossPower: 0, boost: 0);
            PlayTheTurn(player, battle);
            // The boss's deck has no power, so the strike is not decayed; with its life at exactly
            // P1's total power, this is the smallest strike that wins.
            var power = battle.P2Data.Settings.Life = battle.P1Data.TotalPower;
            battle.P2Data.SetLife(power);

            player.WaitForText("VICTORY!");
            player.Wait(1.5f);
            player.Picture("battle/raid-victory");
            var outcome = player.WaitForOutcome();
            Assert.Equal((power, true), (outcome.RaidGivenDamage, outcome.IsWinner));
        });

    /// <summary>A raid on the event's boss, with what it has left, whose deck is of one power.</summary>
    private static ModelBattle StartRaid(Player player, int bossPower, int boost)
    {
        player.PrepareBattles(logIn: true);
        return player.StartRaid(data =>
        {
            data.Player1.RaidBoostAmount = boost;
            foreach (var item in data.Player2.DeckItems)
            {
                (item.Id, item.Power) = (StackedBattle.Plain3, bossPower);
            }
        });
    }

    private static void PlayTheTurn(Player player, ModelBattle battle)
    {
        player.PlayUntilDecided();
        Assert.False(player.Sees("Lives"));
        Assert.Equal(BattlePhase.EndOfTurn, battle.BattlePhase);
    }
}
