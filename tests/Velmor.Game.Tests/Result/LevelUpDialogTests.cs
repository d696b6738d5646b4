/*
 * Checks which old level the level-up dialog shows: the one recorded for the battle, or the new
 * level minus one when no battle is at hand.
 */
using Client.Scenes.Battle;
using Client.Scenes.BattleResult;
using Kavo.Utility;

namespace Velmor.Game.Tests.Result;

public sealed class LevelUpDialogTests
{
    /// <summary>
    /// The step from 3 to 5 tells the recorded level apart from a mere "new level minus one", which
    /// would give 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(3, 5)]
    public void The_old_level_is_the_one_that_the_battle_began_with(int before, int after)
    {
        var record = new SharedData();
        record.Player1.Level = before;
        var host = new ModelBattleResult { LevelUpAnimator = new LegacyAnimator(), SharedData = record };

        Assert.Equal(before, LayerBattleResultLevelUpDialog.LevelBefore(host, after));
    }

    [Fact]
    public void Without_the_battle_the_old_level_is_the_one_below()
    {
        Assert.Equal(4, LayerBattleResultLevelUpDialog.LevelBefore(host: null, after: 5));
    }
}
