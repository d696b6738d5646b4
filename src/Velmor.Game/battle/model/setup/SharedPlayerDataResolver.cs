/*
 * Encode and Decode share one set of options, so both directions use the same hand-written profile
 * layout.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Client.Scenes.Battle;

/// <summary>Plugs the player profile's formatter into MessagePack.</summary>
public sealed class SharedPlayerDataResolver : IFormatterResolver
{
    public static SharedPlayerDataResolver Instance { get; } = new();

    /// <summary>
    /// Static initialisers run in textual order, so Instance must stay above this line, or Options
    /// would receive null.
    /// </summary>
    public static MessagePackSerializerOptions Options { get; } = new(Instance);

    public static byte[] Encode(SharedData.Player player) => MessagePackSerializer.Serialize(player, Options);

    /// <exception cref="MessagePackSerializationException">The bytes are not a profile.</exception>
    public static SharedData.Player Decode(byte[] bytes) =>
        MessagePackSerializer.Deserialize<SharedData.Player>(bytes, Options);

    /// <summary>
    /// The cast gives null for types other than the profile, which then fall to the built-in
    /// resolver.
    /// </summary>
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        SharedPlayerDataFormatter.Instance as IMessagePackFormatter<T> ?? BuiltinResolver.Instance.GetFormatter<T>();
}
