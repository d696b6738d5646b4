using System.Buffers.Binary;
using Client.DataModel;

namespace Client.Scenes.Battle;

// The record in which each device tells the other, whenever it changes, how its own side stands.
public sealed partial class PlayerData
{
    public const int RecordLength = 36;

    /// <summary>The deck index of an empty slot or place.</summary>
    public const int NoCard = -1;

    private const int HandSlotCount = Defines.MaxDeckCard;
    private const int SentPhaseOffset = 0;
    private const int EchoPhaseOffset = 1;
    private const int GiveUpOffset = 2;
    private const int HandOffset = 4;
    private const int FieldOffset = 24;
    private const int EvokeOffset = 28;
    private const int InvokeOffset = 30;
    private const int DrawCountOffset = 32;
    private const int GiveUpRequestedBit = 1;
    private const int GiveUpAcceptedBit = 2;

    private int _receivedMtCount;

    /// <summary>The phase that the side has announced.</summary>
    public int SentPhase { get; set; }

    /// <summary>The phase that the side has last seen the other announce.</summary>
    public int EchoPhase { get; set; }

    /// <summary>The deck indexes of the peer's hand, as last received.</summary>
    public int[] HandIndexes { get; set; } = GetEmptyHandIndexes();

    /// <summary>The deck indexes of the cards that the peer or the CPU has chosen for L, R and C.</summary>
    public int[] FieldIndexes { get; set; } = GetEmptyFieldIndexes();

    public byte[]? SentVariableValues { get; private set; }

    /// <summary>How many numbers the side's owner says that it has drawn.</summary>
    public int EchoedMtCount => !IsHost && _model.IsMultiBattle ? _receivedMtCount : MtCount;

    public static int[] GetEmptyHandIndexes() => [.. Enumerable.Repeat(NoCard, HandSlotCount)];

    public static int[] GetEmptyFieldIndexes() => [.. Enumerable.Repeat(NoCard, PlaceCount)];

    public void SetHandIndexes(int[] indexes) => HandIndexes = indexes;

    public void SetFieldIndexes(int[] indexes) => FieldIndexes = indexes;

    public void SendVariableValues(bool commit)
    {
        if (_model.IsSingleBattle)
        {
            return;
        }

        var record = SerializeVariableValues();
        if (record.AsSpan().SequenceEqual(SentVariableValues))
        {
            return;
        }
        _model.SetCommCustomProperty(ModelBattle.CommPropPlayerData, record);
        SentVariableValues = record;
        if (commit)
        {
            _model.CommitCommCustomProperties();
        }
    }

    public byte[] SerializeVariableValues()
    {
        var record = new byte[RecordLength];
        record[SentPhaseOffset] = (byte)SentPhase;
        record[EchoPhaseOffset] = (byte)EchoPhase;
        record[GiveUpOffset] = (byte)(
            (GiveUpRequested ? GiveUpRequestedBit : 0) | (GiveUpAccepted ? GiveUpAcceptedBit : 0)
        );
        WriteCards(record.AsSpan(HandOffset, HandSlotCount), HandCards);
        WriteCards(record.AsSpan(FieldOffset, PlaceCount), FieldCards);
        SerializeEvokeParam(record, EvokeOffset);
        SerializeInvokeParam(record, InvokeOffset);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(DrawCountOffset), MtCount);
        return record;
    }

    /// <returns>False, with nothing changed, when the bytes are not a record.</returns>
    public bool DeserializeVariableValues(byte[] record)
    {
        if (record.Length != RecordLength)
        {
            return false;
        }
        SentPhase = record[SentPhaseOffset];
        EchoPhase = record[EchoPhaseOffset];
        GiveUpRequested = (record[GiveUpOffset] & GiveUpRequestedBit) != 0;
        GiveUpAccepted = (record[GiveUpOffset] & GiveUpAcceptedBit) != 0;
        HandIndexes = ReadIndexes(record, HandOffset, HandSlotCount);
        FieldIndexes = ReadIndexes(record, FieldOffset, PlaceCount);
        DeserializeEvokeParam(record, EvokeOffset);
        DeserializeInvokeParam(record, InvokeOffset);
        _receivedMtCount = BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(DrawCountOffset));
        return true;
    }

    public void SerializeEvokeParam(byte[] record, int offset) => WritePair(record, offset, EvokeOrders);

    public void SerializeInvokeParam(byte[] record, int offset) => WritePair(record, offset, InvokeTarget);

    public void DeserializeEvokeParam(byte[] record, int offset) =>
        ReserveEvokeOrder(record[offset], record[offset + 1]);

    public void DeserializeInvokeParam(byte[] record, int offset) =>
        ReserveInvokeTarget(record[offset], record[offset + 1]);

    private static void WritePair(byte[] record, int offset, int[] pair) =>
        (record[offset], record[offset + 1]) = ((byte)pair[0], (byte)pair[1]);

    private static int[] ReadIndexes(byte[] record, int offset, int count) =>
        [.. record.Skip(offset).Take(count).Select(index => index > sbyte.MaxValue ? NoCard : index)];

    private void WriteCards(Span<byte> slots, IReadOnlyList<Card?> cards)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = (byte)(cards.ElementAtOrDefault(i) is { } card ? DeckCards.IndexOf(card) : NoCard);
        }
    }
}
