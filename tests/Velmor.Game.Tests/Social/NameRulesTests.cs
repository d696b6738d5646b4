using Client.DataModel;

namespace Velmor.Game.Tests;

/// <summary>
/// Which names others may see: a forbidden word counts as a whole word or spelled apart, however it is cased, spaced
/// or disguised, and never inside a longer word or across ordinary words that happen to join into it.
/// </summary>
public sealed class NameRulesTests
{
    private static readonly ForbiddenWordRecord[] Words =
    [
        new() { Id = "shit" },
        new() { Id = "shithead" },
        new() { Id = "cunt" },
        new() { Id = "bitch" },
        new() { Id = "slut" },
        new() { Id = "bastard" },
        new() { Id = "wanker" },
        new() { Id = "moderator" },
        new() { Id = "ass hole" },
        new() { Id = "game master" },
    ];

    public static TheoryData<string, NameVerdict> Names() =>
        new()
        {
            // A forbidden word as a word of its own or a piece of one, however cased, spaced or wide.
            { "Shit", NameVerdict.Unusable },
            { "ShIt", NameVerdict.Unusable },
            { "Big Shit", NameVerdict.Unusable },
            { "xXShitXx", NameVerdict.Unusable },
            { "ＳＨＩＴ", NameVerdict.Unusable },
            { "99bitch", NameVerdict.Unusable },
            { "Shithead", NameVerdict.Unusable },
            // Spelled apart: pieces most of which are single letters, or none longer than two.
            { "S h i t", NameVerdict.Unusable },
            { "s.h.i.t", NameVerdict.Unusable },
            { "Sh I t", NameVerdict.Unusable },
            { "Sh it", NameVerdict.Unusable },
            { "S hit", NameVerdict.Unusable },
            // A compound of the list, however joined or split.
            { "Game-Master", NameVerdict.Unusable },
            { "GameMaster", NameVerdict.Unusable },
            { "gamemaster", NameVerdict.Unusable },
            { "ass hole", NameVerdict.Unusable },
            { "Asshole", NameVerdict.Unusable },
            // Accents, compatibility forms and look-alike letters aside.
            { "bi\u0301tch", NameVerdict.Unusable },
            { "bítch", NameVerdict.Unusable },
            { "𝐬𝐡𝐢𝐭", NameVerdict.Unusable },
            { "ⓢⓗⓘⓣ", NameVerdict.Unusable },
            { "sh\u0456t", NameVerdict.Unusable },
            { "\u0405\u041D\u0406\u0422", NameVerdict.Unusable },
            { "b\u0430st\u0430rd", NameVerdict.Unusable },
            { "sl\u03C5t", NameVerdict.Unusable },
            { "\u217Dunt", NameVerdict.Unusable },
            { "Sh\u0131t", NameVerdict.Unusable },
            // Letters that draw as nothing are spaces, and joiners join.
            { "Sh\u3164it", NameVerdict.Unusable },
            { "Sh\uFFA0it", NameVerdict.Unusable },
            { "Sh\u115Fit", NameVerdict.Unusable },
            { "Sh\u200Dit", NameVerdict.Unusable },
            { "Sh\u200Cit", NameVerdict.Unusable },
            // Real names, and the same letters inside a word or across ordinary words that happen to join.
            { "Shitara", NameVerdict.Fine },
            { "Yuto Shitara", NameVerdict.Fine },
            { "Slutsky", NameVerdict.Fine },
            { "Bastardi", NameVerdict.Fine },
            { "Shi Tao", NameVerdict.Fine },
            { "Bit Chen", NameVerdict.Fine },
            { "Wan Ker", NameVerdict.Fine },
            { "WanKer", NameVerdict.Fine },
            { "Scunthorpe", NameVerdict.Fine },
            { "Push It", NameVerdict.Fine },
            { "Fish It Deck", NameVerdict.Fine },
            { "CrushIt", NameVerdict.Fine },
            { "Bob Itch", NameVerdict.Fine },
            { "Bass Hole", NameVerdict.Fine },
            { "Mishit", NameVerdict.Fine },
            { "Aldric", NameVerdict.Fine },
            { "O'Brien", NameVerdict.Fine },
            { "Jean-Luc", NameVerdict.Fine },
            { "Tiếng", NameVerdict.Fine },
            { "Tie\u0302\u0301ng", NameVerdict.Fine },
            { "佐藤ゆうと", NameVerdict.Fine },
            { "김민준", NameVerdict.Fine },
            { "محمد", NameVerdict.Fine },
            { "Наташа", NameVerdict.Fine },
            { "علی\u200Cرضا", NameVerdict.Fine },
            { "👩\u200D💻", NameVerdict.Fine },
            { "👨\u200D👩\u200D👧", NameVerdict.Fine },
            { "❤\uFE0F\u200D🔥", NameVerdict.Fine },
            { "A\U0001D167\U0001D167", NameVerdict.Fine },
            // Names of many languages; vowel signs that stand beside a letter pile nothing on it.
            { "Nguyễn Thị Bích", NameVerdict.Fine },
            { "Szőke Gábor", NameVerdict.Fine },
            { "Yılmaz Işık", NameVerdict.Fine },
            { "Κωνσταντίνος", NameVerdict.Fine },
            { "สมชาย ใจดี", NameVerdict.Fine },
            { "श्रीनिवास", NameVerdict.Fine },
            { "דוד כהן", NameVerdict.Fine },
            { "N'Golo Kanté", NameVerdict.Fine },
            { "အောင်ကျော်", NameVerdict.Fine },
            { "ဇော်ဝင်းထွဋ်", NameVerdict.Fine },
            // What a name may not hold at all, judged by character and not by UTF-16 unit.
            { "Al\u202Ecie", NameVerdict.Unusable },
            { "Sh\u202Eit Moderator", NameVerdict.Unusable },
            { "Al\u200Bice", NameVerdict.Unusable },
            { "\u200B", NameVerdict.Unusable },
            { "\u200D", NameVerdict.Unusable },
            { "Al\u200D", NameVerdict.Unusable },
            { "A\u200D\u200DB", NameVerdict.Unusable },
            { "\U000E0041\U000E006C", NameVerdict.Unusable },
            { "Al\U000E0020ice", NameVerdict.Unusable },
            { "A" + string.Concat(Enumerable.Repeat("\U0001D167", 8)), NameVerdict.Unusable },
            { "Z\u0301\u0302\u0303", NameVerdict.Unusable },
            { "Z\u093E\u0301\u0302\u0303", NameVerdict.Unusable },
            { "Z\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309", NameVerdict.Unusable },
            { "Al\uD800ice", NameVerdict.Unusable },
            { "<b>", NameVerdict.Unusable },
            { "Al\u2028ice", NameVerdict.Unusable },
            { "Al\u2029ice", NameVerdict.Unusable },
            // Nothing to see.
            { " \u3164 ", NameVerdict.Blank },
            { "\u3164", NameVerdict.Blank },
            { "\u115F\u1160", NameVerdict.Blank },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_judged_by_its_characters_and_by_the_words_it_holds(string name, NameVerdict verdict) =>
        Assert.Equal(verdict, NameRules.Judge(name, Words));
}
