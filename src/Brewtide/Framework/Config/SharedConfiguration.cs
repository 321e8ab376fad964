/*
 * Loads the asset and build configurations on awakening, then settles the store and the asset size
 * from them and the device. The size comes from the first option whose filters all pass, each
 * filter being judged by IsInScopeOfFilter against one fact about the device. The loading has to
 * come first, because both later steps work on the loaded objects.
 */
using System.Text.Json.Serialization.Metadata;
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.Util;

namespace Vexlore.Config;

/// <summary>The store and the picture size for which the live-operations services fetch their content.</summary>
public sealed class SharedConfiguration : SingletonBehaviour<SharedConfiguration>
{
    private const int FallbackAssetSize = 1;

    public AssetConfigurationData assetConfiguration = new();
    public BuildConfigurationData buildConfiguration = new();

    /// <summary>
    /// Stays 0 until ConfigureAssetSize runs, and changes only when it runs again.
    /// </summary>
    public int AssetSize { get; private set; }

    public StoreType StoreConfiguration
    {
        get => buildConfiguration.storeConfiguration;
        set => buildConfiguration.storeConfiguration = value;
    }

    /// <summary>The device's language among those of the backend's records, which have no Spanish.</summary>
    public static string GetSystemLanguageCode() =>
        SystemLanguage.Code is var code and not SystemLanguage.Spanish ? code : SystemLanguage.English;

    /// <summary>Reads a kind of device, given by its number or its name.</summary>
    public static int GetDeviceType(string text) => StringParse.TryInt(text, out var number)
        ? number
        : (int)(text switch
        {
            nameof(DeviceKind.Handheld) => DeviceKind.Handheld,
            nameof(DeviceKind.Console) => DeviceKind.Console,
            nameof(DeviceKind.Desktop) => DeviceKind.Desktop,
            _ => DeviceKind.Unknown,
        });

    /// <summary>
    /// A numeric filter fails, whatever its rule, when its value cannot be read as a number. With
    /// HigherOrEqualValue and "2048", MaxScreenSize passes from a longer side of 2048 up.
    /// DeviceType ignores the rule and tests equality. DeviceModel treats any rule but ExactValue
    /// as containment either way round, so "AB1" and "AB12" match whichever of them is the device.
    /// </summary>
    public static bool IsInScopeOfFilter(AssetFilter filter) => filter.type switch
    {
        AssetFilterType.MaxScreenSize => Passes(ScreenShape.LongerSide, filter),
        AssetFilterType.MinScreenSize => Passes(ScreenShape.ShorterSide, filter),
        AssetFilterType.SystemMemorySize => Passes(Device.MemoryMegabytes, filter),
        AssetFilterType.GraphicsMemorySize => Passes(Device.GraphicsMemoryMegabytes, filter),
        AssetFilterType.MaxTextureSize => Passes(Device.LargestTextureSide, filter),
        AssetFilterType.PixelDensity =>
            StringParse.TryFloat(filter.value, out var dpi) && filter.rule.Holds(Screen.Dpi, dpi),
        AssetFilterType.DeviceType => (int)Device.Kind == GetDeviceType(filter.value),
        AssetFilterType.DeviceModel when filter.rule == FilterRule.ExactValue => Device.Model == filter.value,
        AssetFilterType.DeviceModel => Device.Model.Contains(filter.value) || filter.value.Contains(Device.Model),
        _ => false,
    };

    public void ConfigureAssetSize() => AssetSize = GetAssetSize();

    /// <summary>
    /// Order matters: the search stops at the first match, so a broad option hides narrower ones
    /// behind it. An option without filters passes on any device, and when nothing matches the size
    /// is 1.
    /// </summary>
    public int GetAssetSize() =>
        assetConfiguration.assetConfigurations.Find(static option => option.filters.TrueForAll(IsInScopeOfFilter))?.size
        ?? FallbackAssetSize;

    protected override void SingleAwake()
    {
        assetConfiguration = Load("Config/AssetConfiguration", ContentKinds.Strict.AssetConfigurationData);
        buildConfiguration = Load("Config/BuildConfiguration", ContentKinds.Strict.BuildConfigurationData);
        // Replaces the store that the file gave, so it must follow the load; a store not named
        // here becomes AppleAppStore.
        StoreConfiguration = Device.Store switch
        {
            AppStore.Amazon => StoreType.AmazonApps,
            AppStore.GooglePlay => StoreType.GooglePlay,
            _ => StoreType.AppleAppStore,
        };
        ConfigureAssetSize();
        Print($"The asset size: {AssetSize}");
    }

    private static bool Passes(int actual, AssetFilter filter) =>
        StringParse.TryInt(filter.value, out var value) && filter.rule.Holds(actual, value);

    /// <summary>
    /// A null result becomes an exception here, so the code after it can use both configurations
    /// without a check.
    /// </summary>
    private static TData Load<TData>(string path, JsonTypeInfo<TData> kind) where TData : class =>
        Resources.Load(path, kind) ?? throw new ContentException($"There is no configuration \"{path}\".");
}
