using System.Globalization;
using System.Text.Json.Serialization;
using Brewtide.Constants;
using Brewtide.Framework;

namespace Brewtide.Data;

/// <summary>A booster: how it is shown, when it unlocks, and what three of it cost.</summary>
public sealed class BoosterData
{
    public required BoosterEnum booster;
    public required string name;

    // The keys of its name and its description, and what the description's placeholder stands for.
    public required string key;
    public required string description;
    public string descriptionParam = "";

    public required Sprite icon;

    /// <summary>The key of the name of the venue in which it unlocks.</summary>
    public required string venueName;

    public int venueRequirement;

    [NotBelowZero]
    public int dayRequirement;

    [NotBelowZero]
    public int gemPrice;

    /// <summary>Tells the player what will unlock it.</summary>
    [JsonIgnore]
    public string lockedDescriptionFull => "Prompt.Complete.Day.Venue.Unlock".Translate(
        [dayRequirement.ToString(CultureInfo.InvariantCulture), venueName.Translate()]);
}
