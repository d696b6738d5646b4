namespace Velmor.Engine;

/// <summary>How the <see cref="DownloadModule"/> works. A new instance holds the defaults.</summary>
public sealed record DownloadSettings
{
    /// <summary>The most transfers that run at once.</summary>
    public int InstallerCount { get; init; } = 2;

    /// <summary>None: the system's proxy settings apply.</summary>
    public string? ProxyHost { get; init; }

    public int ProxyPort { get; init; }

    public string UserAgent { get; init; } = $"Velmor/{App.Version}";

    /// <summary>A transfer that receives nothing for this long fails.</summary>
    public float InactivityTimeoutSeconds { get; init; } = 300;

    /// <summary>Accepts a certificate that no known authority has signed, from a server on this computer only.</summary>
    public bool AllowInsecure { get; init; }
}
