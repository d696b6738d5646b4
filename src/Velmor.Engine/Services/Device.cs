using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Velmor.Engine;

/// <summary>What kind of computer this is. Nothing here gives away its name or its user's.</summary>
public static class Device
{
    private const int BytesPerMegabyte = 1 << 20;
    private const int IdentifierBytes = 16;
    private const DeviceFeature Features =
        DeviceFeature.Textures3D
        | DeviceFeature.ImageEffects
        | DeviceFeature.Instancing
        | DeviceFeature.RenderToCubemap
        | DeviceFeature.Shadows;

    private const string ModelName = "Computer";
    private const string NamePrefix = "PC-";
    private const int NameTagLength = 4;

    /// <summary>
    /// A name that tells one installation from another, as a phone's name tells two players apart in a room: a tag of
    /// the <see cref="UniqueIdentifier"/>, which says nothing of the computer.
    /// </summary>
    public static string Name => NamePrefix + UniqueIdentifier[..NameTagLength].ToUpperInvariant();

    public static string Model => $"{ModelName} ({RuntimeInformation.RuntimeIdentifier})";

    public static DeviceKind Kind => DeviceKind.Desktop;

    /// <summary>Stable for one installation: a digest of where its data folder lies.</summary>
    public static string UniqueIdentifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(App.DataFolder))[..IdentifierBytes]);

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static int ProcessorCount => Environment.ProcessorCount;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    /// <summary>Set by a host that draws.</summary>
    public static GraphicsDevice Graphics { get; set; } = new("None", "None", "None");

    public static bool Supports(DeviceFeature feature) => Features.HasFlag(feature);
}

public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}

[Flags]
public enum DeviceFeature
{
    None = 0,
    Textures3D = 1 << 0,
    Accelerometer = 1 << 1,
    ComputeShaders = 1 << 2,
    Gyroscope = 1 << 3,
    ImageEffects = 1 << 4,
    Instancing = 1 << 5,
    LocationService = 1 << 6,
    RenderToCubemap = 1 << 7,
    Shadows = 1 << 8,
    Vibration = 1 << 9,
}

/// <summary>The graphics driver as it names itself. A number that the driver does not tell is 0.</summary>
public sealed record GraphicsDevice(string Name, string Vendor, string Version)
{
    public int DeviceId { get; init; }
    public int VendorId { get; init; }
    public int MemoryMegabytes { get; init; }
    public int ShaderLevel { get; init; }
    public int RenderTargetCount { get; init; }
}
