using System.Globalization;

namespace Client.Scenes.DebugMenu.Learning;

/// <summary>One step of the training's once-a-second counters, which run from 0 to 100 and wrap.</summary>
public static class Counter
{
    public const int Max = 100;
    public const float Second = 1;

    /// <summary>Adds the frame time; once a second has gathered the count goes on by one.</summary>
    public static void Step(ref int count, ref float secondCount, float dt, Label? label)
    {
        secondCount += dt;
        if (secondCount < Second)
        {
            return;
        }
        secondCount = 0;
        count = Next(count);
        Show(label, count);
    }

    public static int Next(int count) => count + 1 > Max ? 0 : count + 1;

    public static void Show(Label? label, int count) => label?.Text = count.ToString(CultureInfo.InvariantCulture);
}
