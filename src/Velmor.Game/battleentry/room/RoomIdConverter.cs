using System.Globalization;
using System.Security.Cryptography;
using Kavo.Foundation;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>
/// Friend room numbers, written and typed as 7 digits, and the relay room names that carry them. The name holds the
/// environment and this scheme's version, so that clients of different environments or versions never meet.
/// </summary>
public static class RoomIdConverter
{
    public const string RoomIdConverterVersion = "1.0.0";

    private const char NameSeparator = ':';

    /// <summary>How many room numbers there are: one for each string of <see cref="DefineHome.RoomIdMax"/> digits.</summary>
    public static int RoomIdCount { get; } = (int)Math.Pow(DefineHome.RoomIdChars.Length, DefineHome.RoomIdMax);

    /// <summary>A new room number. The game's random source is seeded afresh from the system's secure source.</summary>
    public static int Generate()
    {
        Chance.Seed(BitConverter.ToInt32(RandomNumberGenerator.GetBytes(sizeof(int))));
        return Chance.Range(0, RoomIdCount);
    }

    /// <summary>The number in decimal with leading zeros.</summary>
    public static string EncodeChars(int roomId)
    {
        var chars = new char[DefineHome.RoomIdMax];
        for (var i = chars.Length - 1; i >= 0; i--)
        {
            chars[i] = DefineHome.RoomIdChars[roomId % DefineHome.RoomIdChars.Length];
            roomId /= DefineHome.RoomIdChars.Length;
        }
        return new string(chars);
    }

    /// <summary>
    /// The number of the first 7 characters, each weighed by its place counted from the seventh: a shorter text is
    /// read as if padded on the right. A character outside the alphabet counts as none.
    /// </summary>
    public static int DecodeChars(string roomId)
    {
        var number = 0;
        var placeValue = RoomIdCount;
        foreach (var character in roomId.Take(DefineHome.RoomIdMax))
        {
            placeValue /= DefineHome.RoomIdChars.Length;
            number += Math.Max(DefineHome.RoomIdChars.IndexOf(character), 0) * placeValue;
        }
        return number;
    }

    public static string AddEnvironmentRoomName(string roomId) =>
        string.Join(
            NameSeparator,
            roomId,
            Director.EnvironmentIndex.ToString(CultureInfo.InvariantCulture),
            RoomIdConverterVersion
        );

    public static string GetRoomIdToEnvironmentRoomName(string environmentRoomName) =>
        environmentRoomName.Split(NameSeparator)[0];
}
