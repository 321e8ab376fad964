namespace Brewtide.Data;

/// <summary>A scroll: how strongly and how long it works, and how long it then rests, each by level.</summary>
public sealed class ToolDetail
{
    public required string key;
    public required string toolName;
    public required ToolKeys toolKeys;

    [NotBelowZero]
    public required UpgradeString effect;

    [AboveZero]
    public required UpgradeString duration;

    [NotBelowZero]
    public required UpgradeString cooldown;

    public required ToolAssets toolAssets;
    public required Template burstPrefab;
    public required Template glowPrefab;
}
