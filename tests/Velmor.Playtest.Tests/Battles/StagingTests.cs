/*
 * Checks how a practice battle is staged, comparing what the screen shows with the battle's own
 * state. Each test runs inside Journey.Play, where one delegate both drives the player and reads
 * or sets the model. Decks are equal and unshuffled, so a turn ties unless a test tips it. The tie
 * test steps through turns with PlayToResolution, which needs an open placement and stops at
 * EndOfTurn, before the next turn's draws. The gauge theory needs no battle and steps its object
 * directly.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Kavo.Media.Cues;
using Kavo.Process;
using Velmor.Engine;
using static Velmor.Playtest.Tests.Battles.StackedBattle;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class StagingTests
{
    [Fact]
    public Task A_tie_costs_one_draw_a_side_and_no_life_until_the_last_turn() =>
        Journey.Play(player =>
        {
            // With nothing stacked on top, all 20 cards of both decks are Plain3, so neither side
            // has a stronger card to play.
            var battle = player.StartStacked([], rest: Plain3);
            var draws = PlayToResolution(player, battle);
            player.WaitForText("Next Turn");
            // The baseline was read at EndOfTurn, so the one extra draw a side is the one that
            // opens the next turn.
            Assert.Equal((draws.Own + 1, draws.Other + 1), DrawsOf(battle));
            Assert.Equal((2, 2), (battle.P1Data.Life, battle.P2Data.Life));

            player.WaitForPlacement();
            // Set while a placement is open, this turns the current turn into the last one without
            // playing those between.
            battle.TurnCount = Defines.MaxTurn;
            draws = PlayToResolution(player, battle);
            player.WaitForText("YOU WIN");
            // No turn follows, so the draw counts stay as they were. The tie now costs the other
            // side a life, from 2 to 1.
            Assert.Equal(draws, DrawsOf(battle));
            Assert.Equal((2, 1), (battle.P1Data.Life, battle.P2Data.Life));
            Assert.Equal(
                [true, false],
                battle.HeaderLayer!.LayerContext.Player2.LifeImages.Select(life => life.Enabled)
            );

            player.TapAt(new(320, 500));
            player.WaitUntil(() => battle.BattlePhase == BattlePhase.EndOfGame, 0.5f);
        });

    /// <summary>
    /// Side 0 is the player's own and side 1 the other. The weaker side starts with one life in
    /// each row, so a single lost turn decides the battle; winning with 2 lives left reads
    /// VICTORY!, with 1 left YOU WIN.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, "VICTORY!")]
    [InlineData(1, 1, 0, "YOU WIN")]
    [InlineData(1, 2, 1, "DEFEAT")]
    public Task The_verdict_follows_the_lives(int ownLife, int otherLife, int strongerSide, string verdict) =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([], rest: Plain3);
            battle.P1Data.SetLife(ownLife);
            battle.P2Data.SetLife(otherLife);
            // The decks are equal, so this bonus of 500 on one side's L place is what breaks the
            // tie.
            battle.PlayerData[strongerSide].AddFieldBuffAt((int)BattleFieldPlace.L, 500);
            player.PlayUntilDecided();

            player.WaitForText(verdict);
            player.Wait(1.6f);
            player.Picture($"battle/verdict-{ownLife}-{strongerSide}");
            // The XOR picks the opposite side: 0 gives 1, and 1 gives 0.
            Assert.Equal(0, battle.PlayerData[strongerSide ^ 1].Life);
        });

    [Fact]
    public Task The_menu_survives_a_cancelled_or_vanished_dialog_and_opens_again() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([]);
            OpenMenu(player, battle);
            player.Tap("MusicVolume/MuteButton");
            Assert.True(MusicManager.IsMute);
            player.Wait(0.4f);
            player.Picture("battle/menu");
            player.Tap("MusicVolume/MuteButton");
            player.Wait(0.1f);
            Assert.True(MusicManager.AdjustedMasterVolume > 0);

            player.Tap("GiveUpButton");
            player.WaitForText("Give up this battle?");
            player.Wait(0.6f);
            player.Picture("battle/give-up");
            player.TapText("Cancel");
            // The menu takes its buttons again once the cancelled dialog has gone.
            player.WaitUntil(() => !SystemUI.Notice.IsActive);
            player.Tap("GiveUpButton");
            player.WaitForText("Cancel");
            // Pulls the dialog away without an answer, so neither of its buttons gets to tell the
            // menu. The tap on ExpandButton then proves that the menu still responds.
            SystemUI.Notice.PullLayer();
            player.Tap("ExpandButton");
            player.WaitUntil(() => battle.LogManager!.Expanded);
            player.Wait(0.5f);
            player.Picture("battle/menu-expanded");
            Assert.False(player.Sees("ForceWinButton"));

            player.Back();
            player.WaitForNo("CloseButton");
            player.Wait(0.2f);
            // Back has closed the menu once; this second opening is closed by its own button, so
            // both ways out are covered.
            OpenMenu(player, battle);
            player.Tap("CloseButton");
            player.WaitForNo("CloseButton");
            Assert.False(battle.GiveUpDetected);
        });

    [Fact]
    public Task A_pop_up_goes_back_to_the_pool_and_rises_again() =>
        Journey.Play(player =>
        {
            var battle = player.StartStacked([]);
            var first = PopUp("One");
            player.WaitUntil(() => !first.Node.ActiveSelf, 2);
            // The first pop-up is inactive by now and is handed out again. It is still showing
            // "Two" when "Three" is asked for, so that one must be another object.
            Assert.Same(first, PopUp("Two"));
            Assert.NotSame(first, PopUp("Three"));

            UIFieldPopUp PopUp(string text)
            {
                var popUp = battle.NewObjectAsComponent<UIFieldPopUp>("FieldPopUp")!;
                popUp.Setup(battle, battle.FieldContext!.Locators[0].C, text, Color.Black);
                popUp.Node.SetActive(true);
                popUp.Node.SetParent(battle.FieldContext.PopUpRoot);
                player.WaitForText(text, 1);
                return popUp;
            }
        });

    /// <summary>
    /// A gap of 14 closes within one sixtieth, while a gap of 15 moves by only 2. Even a tiny dt
    /// moves the gauge by 1, from 100 to 99, and 1210 falls by 100 to 1110.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 1 / 60f, 14)]
    [InlineData(0, 15, 1 / 60f, 2)]
    [InlineData(0, 1200, 1f, 1200)]
    [InlineData(100, 0, 0.0001f, 99)]
    [InlineData(1210, 0, 1 / 60f, 1110)]
    public Task The_gauge_closes_on_a_power_and_never_passes_it(int from, int to, float dt, int shown) =>
        Journey.Play(player =>
        {
            var side = new TaskPowerGauge.Player(Client.Look.Kit.GlyphNumber(20), Client.Look.Kit.Picture());
            side.RequestPower = from;
            // A step with dt 1 brings the gauge to its starting power, so that the second step
            // alone is measured.
            side.Approach(1);
            side.RequestPower = to;
            side.Approach(dt);
            Assert.Equal(shown, side.Power.Value);
        });

    private static void OpenMenu(Player player, ModelBattle battle)
    {
        player.Tap("MenuButton");
        // Returning only once the menu has a layer beneath it lets callers tap its buttons
        // straight away.
        player.WaitUntil(() => battle.MenuLayer!.PrevLayer is not null);
    }

    /// <summary>
    /// The counts are copied out as numbers, so an earlier result stays a valid baseline while the
    /// battle runs on.
    /// </summary>
    private static (long Own, long Other) DrawsOf(ModelBattle battle) => (battle.P1Data.MtCount, battle.P2Data.MtCount);

    /// <summary>Plays a turn up to its attack, and returns how often each side has drawn by then.</summary>
    private static (long Own, long Other) PlayToResolution(Player player, ModelBattle battle)
    {
        // A turn has two placements. The wait between them keeps the second from being played
        // before it opens.
        player.PlayPlacement();
        player.WaitForPlacement();
        player.PlayPlacement();
        player.WaitUntil(() => battle.BattlePhase == BattlePhase.EndOfTurn, 60);
        return DrawsOf(battle);
    }
}
