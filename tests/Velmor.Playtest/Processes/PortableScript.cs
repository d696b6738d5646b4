using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmor.Playtest;

/// <summary>A script in a form that crosses to another process: its method, and copies of the values it captured.</summary>
internal sealed record PortableScript(string TypeName, int MethodToken, string? CapturedValues)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(DropCachedLambdas),
    };

    public static PortableScript From(Action<Player> script)
    {
        var type = script.Method.DeclaringType!;
        var captured = script.Target is null ? null : JsonSerializer.Serialize(script.Target, type, Json);
        return new PortableScript(type.AssemblyQualifiedName!, script.Method.MetadataToken, captured);
    }

    public Action<Player> Restore()
    {
        var type = Type.GetType(TypeName, throwOnError: true)!;
        var method = (MethodInfo)type.Module.ResolveMethod(MethodToken)!;
        var target = CapturedValues is null ? null : JsonSerializer.Deserialize(CapturedValues, type, Json);
        return method.CreateDelegate<Action<Player>>(target);
    }

    /// <summary>The compiler keeps inner lambdas in fields beside the captured values, and makes them again on demand.</summary>
    private static void DropCachedLambdas(JsonTypeInfo type)
    {
        foreach (
            var cache in type.Properties.Where(field => field.Name.StartsWith("<>9", StringComparison.Ordinal)).ToList()
        )
        {
            type.Properties.Remove(cache);
        }
    }
}
