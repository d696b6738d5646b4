using System.Globalization;
using Kavo.Foundation;

namespace Client.Scenes.Home.BattlePreparation;

/// <summary>Friend room numbers, shown and typed as seven digits, and the relay room names made of them.</summary>
public static class RoomIdConverter
{
    public const string RoomIdConverterVersion = "1.0.0";

    /// <summary>The number as exactly seven characters of the room id alphabet, most significant first.</summary>
    public static string EncodeChars(int roomId)
    {
        var alphabet = DefineHome.RoomIdChars;
        var chars = new char[DefineHome.RoomIdMax];
        var rest = Math.Abs((long)roomId);
        for (var i = chars.Length - 1; i >= 0; i--)
        {
            chars[i] = alphabet[(int)(rest % alphabet.Length)];
            rest /= alphabet.Length;
        }
        return new string(chars);
    }

    /// <summary>The relay room's name: the room id, the environment and the converter's version.</summary>
    public static string AddEnvironmentRoomName(string roomId) =>
        string.Create(CultureInfo.InvariantCulture, $"{roomId}:{Director.EnvironmentIndex}:{RoomIdConverterVersion}");
}
