namespace Velmor.Engine;

/// <summary>A test that a parameter of an animator lies in a range, ends included.</summary>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Minimum">The lowest value that passes.</param>
/// <param name="Maximum">The highest value that passes.</param>
/// <param name="IsTrigger">Whether taking the transition clears the parameter.</param>
public sealed record AnimatorCondition(string Parameter, int Minimum, int Maximum, bool IsTrigger = false)
{
    public static AnimatorCondition Trigger(string parameter) => new(parameter, 1, 1, IsTrigger: true);

    public static AnimatorCondition Is(string parameter, int value) => new(parameter, value, value);

    public static AnimatorCondition AtLeast(string parameter, int value) => new(parameter, value, int.MaxValue);

    public static AnimatorCondition AtMost(string parameter, int value) => new(parameter, int.MinValue, value);
}
