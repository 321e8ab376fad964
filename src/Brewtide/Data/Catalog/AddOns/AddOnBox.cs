using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures of a box for an add-on, as seen in each position.</summary>
public sealed class AddOnBox : BundleLocation
{
    public required string[] positions;

    public string GetBoxForIndex(int index) => positions[index];
}
