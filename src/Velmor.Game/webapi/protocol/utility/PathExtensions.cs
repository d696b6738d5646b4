namespace Server.Common.Extensions;

/// <summary>Joins paths.</summary>
public static class PathExtensions
{
    /// <summary>A rooted part replaces everything before it.</summary>
    public static string Combine(params string[] parts) => Path.Combine(parts);
}
