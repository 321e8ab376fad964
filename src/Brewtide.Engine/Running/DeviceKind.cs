namespace Brewtide.Engine;

/// <summary>What sort of machine a device is.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}
