using Vexlore.AssetLocation;

namespace Brewtide.Data;

/// <summary>The pictures that explain an event: where its drops are, what they are, and whom they buy.</summary>
public sealed class EventMechanicsAssets : BundleLocation
{
    public string venueBubble = "";
    public string mechanicsDrop = "";
    public string mechanicsFrame = "";
}
