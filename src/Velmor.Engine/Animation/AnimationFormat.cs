using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmor.Engine;

/// <summary>
/// The stored form of an <see cref="AnimationClip"/>, an <see cref="AnimatorController"/> or a <see cref="RigData"/>:
/// JSON, with each curve a flat list of four numbers to a key. Only clips that name their nodes by path can be stored.
/// </summary>
public static class AnimationFormat
{
    /// <summary>For formats that hold clips or controllers among other things.</summary>
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            Converters = { new CurveConverter(), new PropertyConverter() },
        };

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <exception cref="InvalidDataException">The bytes are not a stored <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Options) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"Not a valid {typeof(T).Name}: {exception.Message}", exception);
        }
    }

    private sealed class CurveConverter : JsonConverter<Curve>
    {
        private const int NumbersPerKey = 4;

        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var numbers = JsonSerializer.Deserialize<float[]>(ref reader, options) ?? [];
            return numbers.Length % NumbersPerKey == 0
                ? new Curve(numbers.Chunk(NumbersPerKey).Select(key => new Keyframe(key[0], key[1], key[2], key[3])))
                : throw new JsonException("A curve ends in the middle of a key.");
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options)
        {
            var numbers = value.Keys.SelectMany(key => new[] { key.Time, key.Value, key.InTangent, key.OutTangent });
            JsonSerializer.Serialize(writer, numbers.ToArray(), options);
        }
    }

    private sealed class PropertyConverter : JsonConverter<AnimatedProperty>
    {
        public override AnimatedProperty Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        )
        {
            var name = reader.GetString() ?? "";
            return AnimatedProperty.Find(name) ?? throw new JsonException($"“{name}” is not an animated property.");
        }

        public override void Write(Utf8JsonWriter writer, AnimatedProperty value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
