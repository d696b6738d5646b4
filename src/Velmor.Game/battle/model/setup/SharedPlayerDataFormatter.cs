using MessagePack;
using MessagePack.Formatters;

namespace Client.Scenes.Battle;

/// <summary>
/// A player's profile on the wire: an array header, ten values, then four for each card. The header counts each card
/// once, so no general reader can skip the record.
/// </summary>
public sealed class SharedPlayerDataFormatter : IMessagePackFormatter<SharedData.Player?>
{
    private const int ProfileValueCount = 10;

    public static SharedPlayerDataFormatter Instance { get; } = new();

    public void Serialize(ref MessagePackWriter writer, SharedData.Player? value, MessagePackSerializerOptions options)
    {
        ArgumentNullException.ThrowIfNull(value);
        writer.WriteArrayHeader(value.DeckItems.Length + ProfileValueCount);
        writer.Write(value.Name);
        writer.Write(value.Level);
        writer.Write(value.Nickname);
        writer.Write(value.UserId);
        writer.Write(value.SymbolType);
        writer.Write(value.SymbolId);
        writer.Write(value.CostumeId);
        writer.Write(value.Seed);
        writer.Write(value.DealCount);
        writer.Write(value.Af);
        foreach (var item in value.DeckItems)
        {
            writer.Write(item.Id);
            writer.Write(item.Level);
            writer.Write(item.Power);
            writer.Write(item.UniqueId);
        }
    }

    public SharedData.Player Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.IsNil)
        {
            throw new MessagePackSerializationException("typecode is null, struct not supported");
        }

        // The reader refuses a count above the number of bytes left, so the count cannot make a huge array.
        var cardCount = reader.ReadArrayHeader() - ProfileValueCount;
        if (cardCount < 0)
        {
            throw new MessagePackSerializationException("The player profile is incomplete.");
        }

        var player = new SharedData.Player
        {
            Name = reader.ReadString(),
            Level = reader.ReadInt32(),
            Nickname = reader.ReadString(),
            UserId = reader.ReadInt64(),
            SymbolType = reader.ReadInt64(),
            SymbolId = reader.ReadInt64(),
            CostumeId = reader.ReadInt64(),
            Seed = reader.ReadUInt32(),
            DealCount = reader.ReadInt32(),
            Af = reader.ReadInt32(),
            DeckItems = new SharedData.DeckItem[cardCount],
        };
        for (var i = 0; i < cardCount; i++)
        {
            player.DeckItems[i] = new(
                reader.ReadInt64(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadString() ?? ""
            );
        }
        return player;
    }
}
