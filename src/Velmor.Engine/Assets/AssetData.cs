using System.Text;
using System.Text.Json;

namespace Velmor.Engine;

/// <summary>An asset as an archive stores it. Its kind names the decoder in <see cref="AssetKinds"/>.</summary>
public sealed record AssetData(string Name, string Kind, byte[] Bytes)
{
    // Vectors and colours keep their values in fields.
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static AssetData FromText(string name, string kind, string text) =>
        new(name, kind, Encoding.UTF8.GetBytes(text));

    public static AssetData FromJson<T>(string name, string kind, T value) =>
        new(name, kind, JsonSerializer.SerializeToUtf8Bytes(value, Json));

    public string ReadText() => Encoding.UTF8.GetString(Bytes);

    public T ReadJson<T>() =>
        JsonSerializer.Deserialize<T>(Bytes, Json) ?? throw new InvalidDataException($"The asset {Name} is empty.");
}
