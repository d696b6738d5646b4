/*
 * Drives SkillCommands trees directly and watches one real skill on screen. A tree is filled by
 * Append calls and Group, prepared by ExpandStemToLeaf and then ticked until Tick returns false.
 * The first test uses the static SkillManager.MainCommands on a SkillBench board, so it clears the
 * tree first; the second plays a practice battle up to its invoking phase and later runs a tree of
 * its own.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using Velmor.Engine;

namespace Velmor.Playtest.Tests.Battles;

[Trait(Journey.ShotsTrait, Journey.ShotsTraitValue)]
public sealed class SkillCommandTests
{
    [Fact]
    public Task A_tree_runs_each_live_command_once_and_in_order() =>
        Journey.Play(player =>
        {
            var bench = new SkillBench(player);
            bench.Reset();
            var (tree, side) = (SkillManager.MainCommands, bench.Battle.P1Data);
            tree.Clear();
            tree.Group(() => { });
            Assert.Equal((1, 1), (tree.Count, tree.ValidCount));

            tree.Group(() =>
            {
                tree.AppendRecord(side, "first");
                // A card in the hand takes no buff, so its BuffPower stays 0, yet the command
                // appended after this one still runs.
                tree.AppendBuffAdditive(bench["L"], side.HandCards[0], 100);
                tree.AppendRecord(side, "after a rejection");
            });
            tree.Group(() => tree.AppendRecord(side, "removed")).MarkRemoved(true);
            tree.AppendRecover(bench["L"], bench["R"]);
            tree.AppendPowerExchange(bench["L"], bench["L"], bench["R"]);
            tree.AppendRecord(side, "last");
            // Removing R cancels the waiting commands that involve it; otherwise the exchange
            // would leave L with R's 2000 instead of its own 1000.
            SkillManager.OnRemoveCardFromField(bench["R"]);
            Assert.StartsWith(
                "--- commands\n[Group]\n  [Group]\n  [Group]\n    ログに first を追加する.\n",
                tree.Dump()
            );

            tree.ExpandStemToLeaf();
            player.WaitUntil(() => !tree.Tick());
            Assert.Equal(
                ["first", "after a rejection", "last"],
                bench.Battle.LogManager!.Records.Select(row => row.Description)
            );
            Assert.Equal((0, 1000), (side.HandCards[0].BuffPower, bench["L"].BasePower));
        });

    [Fact]
    public Task A_legend_is_invoked_with_its_own_cut_in() =>
        Journey.Play(player =>
        {
            const long Maelstra = 102015;

            player.PrepareBattles();
            var battle = player.StartPractice(3, 6, data =>
            {
                data.Player1.Af = 20;
                Array.Fill(data.Player1.DeckItems, new SharedData.DeckItem(Maelstra, 1, 4400, ""));
            });
            var play = new RandomPlay(battle, seed: 1, isCareful: true);
            // Steps by hand and stops at the phase itself, so that the cut-in is still to come
            // when it is looked for.
            while (battle.BattlePhase != BattlePhase.Invoking)
            {
                if (play.IsToMove)
                {
                    play.Move();
                }
                player.Step();
            }

            var cutIn = battle.FieldContext!.CutInMonster;
            player.WaitUntil(() => cutIn.Children.Count > 0);
            player.Wait(0.4f);
            player.Picture("battle/legend-cut-in");
            player.WaitUntil(() => !battle.FieldContext.CutInRoot.ActiveSelf);
            Assert.Empty(cutIn.Children);

            player.WaitForText("パワー+500");
            player.Wait(0.2f);
            player.Picture("battle/skill");

            var motion = new SkillCommands();
            motion.Setup(battle);
            motion.AppendMonsterMotion(battle.P1Data.CCard!, "attack");
            motion.ExpandStemToLeaf();
            var start = Time.Real;
            player.WaitUntil(() => !motion.Tick());
            // The motion must hold the tree for its playing time, about a second, and then hand
            // the card back to its idle animation.
            Assert.InRange(Time.Real - start, 0.7, 1.2);
            Assert.Equal("idle", battle.P1Data.CCard!.Substance!.Node.Require<RigAnimator>().AnimationName);
        });
}
