using Client.DataModel;

namespace Client.Scenes.Battle;

/// <summary>Products of powers, which 32 bits cannot hold.</summary>
internal static class PowerMath
{
    public const int FullPercent = 100;

    public static int Times(int value, int factor) => Limit((long)value * factor);

    /// <summary>The share, rounded toward zero.</summary>
    public static int Percent(int value, int percent) => Limit((long)value * percent / FullPercent);

    private static int Limit(long power) => (int)Math.Clamp(power, -Defines.MaxPower, Defines.MaxPower);
}
