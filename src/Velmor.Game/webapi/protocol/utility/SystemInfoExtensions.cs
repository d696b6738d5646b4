/*
 * Collects hardware, system and feature data from Device into one dictionary, which LoginRequest,
 * InheritByInheritIdRequest and InheritBySNSRequest send under the key SystemInfo. Nothing is
 * cached here, so every request built gets its own dictionary.
 */
namespace Server.Common.Extensions;

/// <summary>Describes the device to the server at a login or a take-over.</summary>
public static class SystemInfoExtensions
{
    /// <summary>
    /// Returns a generic Dictionary despite the method's name. The caller owns the result and may
    /// change it without affecting later calls.
    /// </summary>
    public static Dictionary<string, object?> ToHashtable()
    {
        // Fetched once, so all the graphics entries below are read through the same object.
        var graphics = Device.Graphics;
        // The keys are already in Pascal case, like the other request keys, and are plain strings,
        // so renaming a Device member does not change them. SupportsRenderTextures and
        // SupportsStencil are constants and do not ask the device.
        return new()
        {
            ["DeviceModel"] = Device.Model,
            ["DeviceName"] = Device.Name,
            ["DeviceType"] = Device.Kind,
            ["DeviceUniqueIdentifier"] = Device.UniqueIdentifier,
            ["GraphicsDeviceId"] = graphics.DeviceId,
            ["GraphicsDeviceName"] = graphics.Name,
            ["GraphicsDeviceVendor"] = graphics.Vendor,
            ["GraphicsDeviceVendorId"] = graphics.VendorId,
            ["GraphicsDeviceVersion"] = graphics.Version,
            ["GraphicsMemorySize"] = graphics.MemoryMegabytes,
            ["GraphicsShaderLevel"] = graphics.ShaderLevel,
            ["OperatingSystem"] = Device.OperatingSystem,
            ["ProcessorCount"] = Device.ProcessorCount,
            ["ProcessorType"] = Device.ProcessorType,
            ["SupportedRenderTargetCount"] = graphics.RenderTargetCount,
            ["Supports3dTextures"] = Device.Supports(DeviceFeature.Textures3D),
            ["SupportsAccelerometer"] = Device.Supports(DeviceFeature.Accelerometer),
            ["SupportsComputeShaders"] = Device.Supports(DeviceFeature.ComputeShaders),
            ["SupportsGyroscope"] = Device.Supports(DeviceFeature.Gyroscope),
            ["SupportsImageEffects"] = Device.Supports(DeviceFeature.ImageEffects),
            ["SupportsInstancing"] = Device.Supports(DeviceFeature.Instancing),
            ["SupportsLocationService"] = Device.Supports(DeviceFeature.LocationService),
            ["SupportsRenderTextures"] = true,
            ["SupportsRenderToCubemap"] = Device.Supports(DeviceFeature.RenderToCubemap),
            ["SupportsShadows"] = Device.Supports(DeviceFeature.Shadows),
            ["SupportsStencil"] = true,
            ["SupportsVibration"] = Device.Supports(DeviceFeature.Vibration),
            ["SystemMemorySize"] = Device.MemoryMegabytes,
        };
    }
}
