using Client.DataModel;

namespace Velmor.Game.Tests;

/// <summary>Which names others may see: a forbidden word counts where a word begins, however it is spaced or cased.</summary>
public sealed class NameRulesTests
{
    private static readonly ForbiddenWordRecord[] Words =
    [
        new() { Id = "shit" },
        new() { Id = "cunt" },
        new() { Id = "bitch" },
        new() { Id = "asshole" },
        new() { Id = "gamemaster" },
    ];

    public static TheoryData<string, NameVerdict> Names() =>
        new()
        {
            // A forbidden word that begins a word, spaced out, cased, wide or run into the words after it.
            { "Shit", NameVerdict.Unusable },
            { "Sh I t", NameVerdict.Unusable },
            { "s.h.i.t", NameVerdict.Unusable },
            { "ＳＨＩＴ", NameVerdict.Unusable },
            { "Shithead", NameVerdict.Unusable },
            { "Big Shit", NameVerdict.Unusable },
            { "xXShitXx", NameVerdict.Unusable },
            { "Game-Master", NameVerdict.Unusable },
            { "GameMaster", NameVerdict.Unusable },
            { "ass hole", NameVerdict.Unusable },
            { "bi\u0301tch", NameVerdict.Unusable },
            { "99bitch", NameVerdict.Unusable },
            // The same letters inside a word, or across the end of one, are somebody's town or deck.
            { "Scunthorpe", NameVerdict.Fine },
            { "Push It", NameVerdict.Fine },
            { "Fish It Deck", NameVerdict.Fine },
            { "CrushIt", NameVerdict.Fine },
            { "Bob Itch", NameVerdict.Fine },
            { "Bass Hole", NameVerdict.Fine },
            { "Mishit", NameVerdict.Fine },
            { "Tie\u0302\u0301ng", NameVerdict.Fine },
            // What a name may not hold at all, and one with nothing to see.
            { "Al\u202Ecie", NameVerdict.Unusable },
            { "Z\u0301\u0302\u0303", NameVerdict.Unusable },
            { "<b>", NameVerdict.Unusable },
            { " \u3164 ", NameVerdict.Blank },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_judged_by_its_characters_and_by_the_words_it_begins(string name, NameVerdict verdict) =>
        Assert.Equal(verdict, NameRules.Judge(name, Words));
}
