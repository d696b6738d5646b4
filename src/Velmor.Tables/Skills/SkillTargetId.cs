/*
 * Names the targets that SkillAction parses from, and writes back to, its action strings; parsing
 * is case-sensitive and also accepts numbers, so "Self" and "1" both give Self.
 */
namespace Client.Scenes.Battle;

/// <summary>Which cards an action acts on.</summary>
public enum SkillTargetId
{
    None = 0,
    Self = 1,
    Selected = 2,
    TeamRandom1 = 21,
    TeamRandom2 = 22,
    TeamRandomLR = 23,
    TeamL = 31,
    TeamR = 32,
    TeamRL = 33,
    TeamC = 34,
    TeamCL = 35,
    TeamCR = 36,
    TeamCRL = 37,
    OppoRandom1 = 41,
    OppoRandom2 = 42,
    OppoRandomLR = 43,
    OppoL = 51,
    OppoR = 52,
    OppoRL = 53,
    OppoC = 54,
    OppoCL = 55,
    OppoCR = 56,
    OppoCRL = 57,
    OppoPowerLe1 = 901,
    OppoPowerGeLR = 902,
    OppoLowerPowerInLR = 903,
    TeamMinimumPower = 904,
    OppoMaximumPower = 905,
}
