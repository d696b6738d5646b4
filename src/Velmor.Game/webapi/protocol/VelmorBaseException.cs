/*
 * Carries a result code and a severity. A subclass can pass just its code and message, and the
 * protected constructor derives the level.
 */
namespace Server.Common;

/// <summary>The server answered with a result code other than success.</summary>
public class VelmorBaseException(ErrorCode code, VelmorBaseException.ErrorLevel level, string message)
    : Exception(message)
{
    /// <summary>
    /// Codes up to and including this one are High and greater ones Low, so the numeric order of
    /// ErrorCode matters.
    /// </summary>
    private const ErrorCode LastSevereCode = ErrorCode.User_Not_Found;

    protected VelmorBaseException(ErrorCode code, string message)
        : this(code, code <= LastSevereCode ? ErrorLevel.High : ErrorLevel.Low, message) { }

    public enum ErrorLevel
    {
        None,
        Low,
        Middle,
        High,
    }

    public ErrorCode Code { get; } = code;
    public ErrorLevel Level { get; } = level;
}
