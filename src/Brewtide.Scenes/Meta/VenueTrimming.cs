using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>
/// A moving part of a building on the map. It joins the venue's picture once that is placed, shares its darkness and
/// its age, and comes to life when the venue is the player's.
/// </summary>
internal sealed class VenueTrimming : Component
{
    private const float Lit = 0.05f;

    private MapVenue? venue;

    public required Node Slot { get; init; }

    /// <summary>What moves it.</summary>
    public required Component Life { get; init; }

    /// <summary>A copy of its picture, to darken it with.</summary>
    public Image? Shade { get; init; }

    /// <summary>Its picture, which ages with the venue's.</summary>
    public Image? Picture { get; init; }

    protected override void OnUpdate()
    {
        if (venue is null && (venue = Slot.GetInChildren<MapVenue>()) is not null)
        {
            Node.SetParent(venue.spriter.Node.Parent, keepWorldPosition: false);
            if (Picture is not null)
            {
                venue.AddPicture(Picture);
            }
        }

        if (venue is not null)
        {
            Shade?.Color = venue.darkSprite.Color;
            Life.Enabled = venue.darkSprite.Color.A < Lit;
        }
    }
}
