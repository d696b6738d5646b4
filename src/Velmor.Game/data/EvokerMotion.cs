/*
 * Numbers the motions in groups, battle below 100 and home from 100; explicit values let members
 * be added without renumbering.
 */
namespace Client.DataModel;

/// <summary>The motions of an evoker's body.</summary>
public enum EvokerMotion
{
    BattleIdle = 0,
    BattleStart = 10,
    BattleEvoke = 20,
    BattleInvoke = 21,
    BattleAttack = 30,
    BattleWinnerOfTurn = 40,
    BattleWinnerOfGame = 41,
    BattleRaidIdle = 50,
    BattleRaidDamaged = 51,
    HomeIdle = 100,
    Home001 = 101,
    Home002 = 102,
    Home003 = 103,
    Home004 = 104,
}
