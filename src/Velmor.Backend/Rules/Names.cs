using Client.DataModel;
using Velmor.Relay;

namespace Velmor.Backend;

/// <summary>Names that players type. Other players' screens show them, so they follow <see cref="NameRules"/>.</summary>
internal static class Names
{
    /// <summary>The player property in which the game's rooms show a player's name to the other player.</summary>
    private const string RoomPlayerNameKey = "UserName";

    public static bool Fits(string name, int maxLength) => name.Length > 0 && name.Length <= maxLength;

    public static NameVerdict Judge(Call call, string name) =>
        NameRules.Judge(name, call.Tables.ForbiddenWords.Records);

    /// <summary>
    /// What the relay lets a client show the others, by the forbidden words of the content being served: a room's or a
    /// player's name must be one that a player could take, and a room's text in the room list may be empty.
    /// </summary>
    public static ShownText ShownInRooms(Func<MasterData> tables) =>
        new()
        {
            AllowsName = name => NameRules.Judge(name, tables().ForbiddenWords.Records) == NameVerdict.Fine,
            AllowsListedText = text => NameRules.Judge(text, tables().ForbiddenWords.Records) != NameVerdict.Unusable,
            PlayerNameKeys = [RoomPlayerNameKey],
        };
}
