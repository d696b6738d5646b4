namespace Client.Scenes.Battle;

/// <summary>What becomes of a player's power on its way to a raid boss.</summary>
public static class RaidDamage
{
    /// <summary>The share of the damage that is lost against a stronger boss.</summary>
    public const float DecayRatio = 0.7f;

    public const float OnePercent = 0.01f;

    private const int PercentLeftByDecay = 30;

    public static int Decayed(int damage) => (int)((long)damage * PercentLeftByDecay / 100);

    /// <summary>The damage with a boost on top, which is rounded up.</summary>
    public static int Boosted(int damage, int percent)
    {
        var boost = (long)MathF.Ceiling((long)damage * percent * OnePercent);
        return (int)Math.Min(damage + boost, int.MaxValue);
    }
}
