/*
 * Plays battles through the interface and checks the log: its rows, its card panel, its scrolling
 * and its passage into the result scene. A record can exist without a ViewObject while its row is
 * out of view, so the tests use that to tell where the log is scrolled. PlayFirstTurn fills the
 * log, and ScrollToAndFro drives the rows through reuse.
 */
using System.Numerics;
using Client.DataModel;
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class BattleLogTests
{
    [Fact]
    public Task The_log_of_a_turn_can_be_read_scrolled_and_asked_about_a_card() =>
        Journey.Play(player =>
        {
            player.PrepareBattles();
            var battle = PlayFirstTurn(player);
            var log = battle.LogManager!;
            player.Tap("MenuButton");
            player.Wait(1);
            player.Picture("battle/log");
            Assert.NotNull(log.Records[^1].ViewObject);

            var card = battle.P1Data.HandCards[0];
            card.SetFieldState(UnitState.Hidden);
            card.SetInvalidateDamage((int)UnitElement.Fire);
            log.AddRecord(card, "隠密状態");
            player.Wait(1);
            var row = (UILogForUnit)log.Records[^1].ViewObject!;
            // The card was given two states, so exactly two icons show, the second 35 to the right
            // of the first.
            Assert.Equal([0, 35], row.Icons.Where(icon => icon.ActiveSelf).Select(icon => icon.AnchoredPosition.X));

            player.Tap(row.Card!);
            player.Wait(0.5f);
            Assert.Equal(card.UnitData, log.CardInfo.CurrentUnit);
            Assert.All([log.CardInfo.EvokeDesc, log.CardInfo.InvokeDesc], skill =>
                Assert.NotEqual("", skill.InputText)
            );
            player.Picture("battle/log-card");

            player.Tap("ExpandButton");
            player.Wait(1);
            Assert.False(log.CardInfo.Node.ActiveSelf);
            Assert.NotNull(log.Records[^1].ViewObject);
            player.Wheel("LogView/ScrollView", 100);
            player.Wait(1);
            player.Picture("battle/log-expanded");

            log.AddRecord(LogTypeId.Turn, "ターン 9");
            player.Wait(1);
            // The first record has a view and the newest has none, so adding a row didn't pull the
            // list to its end.
            Assert.True(
                log.Records is [{ ViewObject: not null }, .., { ViewObject: null }],
                "A reader who has scrolled up stays there."
            );

            ScrollToAndFro(player, log);
            // Counted after one full pass, when the rows needed for scrolling exist. A second pass
            // may add a tenth at most: 1000 nodes may become 1100.
            var nodes = log.Node.SelfAndDescendants(includeInactive: true).Count();
            ScrollToAndFro(player, log);
            var faces = log
                .Node.GetAllInChildren<UILogForEvoker>()
                .Select(view => view.IconLocator.Children.Count(face => face.ActiveSelf));
            // A reused row must turn off the face it showed before, or two would be active.
            Assert.All(faces, count => Assert.Equal(1, count));
            Assert.InRange(log.Node.SelfAndDescendants(includeInactive: true).Count(), 0, nodes * 1.1);
        });

    [Fact]
    public Task The_log_is_carried_into_the_scene_after_the_battle() =>
        Journey.Play(player =>
        {
            player.PrepareBattles(logIn: true);
            new SoakBattle(player, seed: 1).Play(leave: false);
            var result = player.WaitFor<ModelBattleResult>();
            player.WaitForResultScreen();
            player.Tap(nameof(BattleResultButtonId.FightLog));
            var log = result.MainContext!.LogManager;
            player.WaitUntil(() => log.Node.ActiveInHierarchy);
            // Scrolls to the first skill row, so that the card view awaited below comes into view.
            log.ScrollContent.AnchoredPosition = new Vector2(
                0,
                log.Records.Find(row => row.Type == LogRecordType.Skill)!.Y0
            );
            player.Step(2);

            Assert.Equal(log.Records.Sum(row => row.Height), log.ScrollContent.Size.Y);
            Assert.NotNull(player.WaitFor<UILogCard>().Illust.Texture);
            player.Tap(nameof(BattleResultButtonId.FightLogClose));
            player.WaitUntil(() => !log.Node.ActiveInHierarchy);
            player.LeaveResult();
        });

    private static ModelBattle PlayFirstTurn(Player player)
    {
        Chance.Seed(1);
        var battle = player.StartPractice(4, 6);
        var play = new RandomPlay(battle, seed: 1, isCareful: true);
        while (true)
        {
            player.WaitUntil(() => play.IsToMove, 3 * Player.Patience);
            // Checked before a move is made, so the battle is returned in turn 2 with the player
            // to move. The fixed seeds above keep the play repeatable.
            if (battle.TurnCount > 1)
            {
                return battle;
            }
            play.Move();
        }
    }

    private static void ScrollToAndFro(Player player, LogManager log)
    {
        // PingPong turns steps 0, 20, 40, 60 and 80 into 0, 1, 0, 1 and 0, which makes two trips
        // to the end and back. The range is worked out from ExpandedHeight, so the log has to be
        // expanded first.
        for (var step = 0; step <= 80; step++)
        {
            log.ScrollContent.AnchoredPosition = new Vector2(
                0,
                Maths.PingPong(step / 20f, 1) * (log.ContentSize.Y - LogManager.ExpandedHeight)
            );
            player.Step();
        }
    }
}
