using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>An animated body, and the voices that it may speak with.</summary>
public sealed class CustomerPreset
{
    public required string key;

    /// <summary>The body's rig.</summary>
    public required AssetLocation prefab;

    public required string[] voiceKeys;

    public string RandomVoiceKey()
    {
        Log.Info($"{key} : 0 TO {voiceKeys.Length}");
        return voiceKeys[Chance.Range(0, voiceKeys.Length)];
    }

    public CustomerSpriteData GetSpriteDataForSkin(string skin) => new() { skin = skin, location = prefab };
}
