/*
 * Passes on the device facts held in the current run's options; nothing is measured or stored
 * here, so a read follows whichever run is current at that moment.
 */
namespace Brewtide.Engine;

/// <summary>The device that the game runs on.</summary>
public static class Device
{
    public static DevicePlatform Platform => Info.Platform;

    public static AppStore Store => Info.Store;

    public static string Model => Info.Model;

    public static string UniqueId => Info.UniqueId;

    public static string Language => Info.Language;

    public static int MemoryMegabytes => Info.MemoryMegabytes;

    public static DeviceKind Kind => Info.Kind;

    public static int GraphicsMemoryMegabytes => Info.GraphicsMemoryMegabytes;

    public static int LargestTextureSide => Info.LargestTextureSide;

    private static DeviceInfo Info => Runtime.Current.Options.Device;
}
