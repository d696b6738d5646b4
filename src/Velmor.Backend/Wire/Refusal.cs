using System.Diagnostics.CodeAnalysis;

namespace Velmor.Backend;

/// <summary>Ends a request with a result code. Whatever the request had changed is dropped.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "It is an answer to the client, not a fault.")]
internal sealed class Refusal(ResultCode code, string message = "") : Exception(message)
{
    public ResultCode Code { get; } = code;

    /// <summary>The changes are stored all the same, as the count of wrong password guesses must be.</summary>
    public bool KeepsChanges { get; init; }

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code = ResultCode.InvalidArgument)
    {
        if (!condition)
        {
            throw new Refusal(code);
        }
    }

    public static T IfNull<T>(T? value, ResultCode code = ResultCode.InvalidArgument)
        where T : class => value ?? throw new Refusal(code);
}
