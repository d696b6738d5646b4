/*
 * Checks how a battle model decides its result and who goes first. The outcome is read from the
 * model's flags after setting lives, turn, phase or give-up state directly, without playing a
 * battle.
 */
using Client.DataModel;
using Client.Scenes.Battle;
using static Client.DataModel.BattlePhase;

namespace Velmor.Game.Tests;

public sealed class OutcomeTests : SidesTest
{
    [Theory]
    [InlineData(2, 0, 3, Invoking, "won sealed")]
    [InlineData(1, 0, 3, Invoking, "won")]
    [InlineData(0, 1, 10, EndOfTurn, "lost")]
    [InlineData(1, 1, 9, EndOfTurn, "")]
    [InlineData(1, 1, 10, SetInvoke, "")]
    [InlineData(1, 2, 10, EndOfTurn, "won")]
    public void Lives_and_the_turn_limit_decide(int ownLife, int otherLife, int turn, BattlePhase phase, string outcome)
    {
        (Own.Life, Other.Life, Model.TurnCount, Model.BattlePhase) = (ownLife, otherLife, turn, phase);

        // The three flags are joined into one string, so a flag that is set when it should not be
        // fails the row too.
        Assert.Equal(
            outcome,
            $"{(Model.IsWinner ? "won" : "")}{(Model.IsLoser ? "lost" : "")}{(Model.IsSealedOut ? " sealed" : "")}"
        );
        Assert.Equal(outcome.Length > 0, Model.IsGameSet);
    }

    [Fact]
    public void A_give_up_counts_before_the_lives()
    {
        // With no lives left Own would lose, yet accepting the other side's give-up makes it the
        // winner. Its own request then outranks even that acceptance.
        Own.Life = 0;
        Own.AcceptGiveUp();
        Assert.Equal((true, false), (Model.IsWinner, Model.IsLoser));

        Own.RequestGiveUp();
        Assert.Equal((false, true), (Model.IsWinner, Model.IsLoser));
    }

    [Fact]
    public void Both_devices_draw_the_same_first_player()
    {
        // The seeds of Model are swapped, as the other device sees the sides. Side 0 here is side
        // 1 there, hence the 1 - in the loop, and twenty draws show that both stay in step.
        var mirrored = NewModel(ownSeed: 2, otherSeed: 1);

        for (var turn = 0; turn < 20; turn++)
        {
            Assert.Equal(1 - SceneBattle.DrawFirstSide(Model), SceneBattle.DrawFirstSide(mirrored));
        }
    }

    /// <summary>
    /// Seeds that never tell the sides apart must still give an answer, side 0, instead of drawing
    /// forever.
    /// </summary>
    [Fact]
    public void The_draw_for_the_first_player_ends_when_the_seeds_are_equal() =>
        Assert.Equal(0, SceneBattle.DrawFirstSide(NewModel(ownSeed: 5, otherSeed: 5)));
}
