using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a mixing cup.</summary>
public sealed class MixingCupData : BundleLocation
{
    public required string front;

    /// <summary>The whole cup in one picture.</summary>
    public required string cupName;

    public required string back;
    public required string cupFill;
    public required string faceDown;
}
