namespace Vexlore.Config;

/// <summary>The fact about the device that an <see cref="AssetFilter"/> tests.</summary>
public enum AssetFilterType
{
    DeviceModel,
    DeviceType,
    GraphicsMemorySize,
    MaxTextureSize,
    SystemMemorySize,
    MaxScreenSize,
    MinScreenSize,
    PixelDensity,
}
