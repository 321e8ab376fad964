/*
 * Opens the map, venue, shop and booster screens, and answers what the current screen is. Methods
 * that take an index, category or booster pass it to the frame that Open returns, so the frame
 * exists before it gets its data. ShowVenueFromMap is the one that also clears other screens away
 * first.
 */
using Brewtide.Constants;
using Brewtide.Meta;
using Brewtide.UI;
using Vexlore.UI;

namespace Brewtide.Shell;

// The screens of the map, its venues and the boosters.
public sealed partial class BTFrameManager
{
    public required Template mapFrame;
    public required Template venueFrame;
    public required Template watchAdFrame;
    public required Template shopFrame;
    public required Template boosterLockedFrame;
    public required Template boosterTabLockedFrame;
    public required Template boosterInfoFrame;
    public required Template boosterBuyFrame;
    public required Template boosterSingleInfoFrame;

    /// <summary>Whether the hub is the current screen.</summary>
    public bool IsOnMap => currentFrame?.id == FrameIds.Map;

    /// <summary>
    /// False when there is no current frame or when it is already a venue, and true for any other
    /// frame, not just the map.
    /// </summary>
    public bool CanShowVenueFromMap => currentFrame is { id: not FrameIds.Venue };

    public void ShowMapUI() => Open<MapFrame>(mapFrame);

    public void ShowVenue(int index) => Open<VenueFrame>(venueFrame).SetVenue(index);

    /// <summary>Clears the hub and the header away, and opens a venue over the blurred map.</summary>
    public void ShowVenueFromMap(int index)
    {
        // Hides the outgoing screens before ShowVenue, while currentFrame still refers to the one
        // to be hidden. The call is skipped if there is none.
        currentFrame?.Hide(animate: true);
        HideSecondFromTop();
        Blur.On();
        ShowVenue(index);
    }

    public void ShowWatchAd(int index) => Open<WatchAdFrame>(watchAdFrame).SetVenueToBoost(index);

    public void ShowShop(ShopItemCategory category, int index) => Open<ShopFrame>(shopFrame).SetCategory(category, index);

    public void ShowBoosterLocked(BoosterEnum booster) => Open<BoosterLockedFrame>(boosterLockedFrame).SetData(booster);

    public void ShowBoosterTabLocked() => Open<BoosterTabLockedFrame>(boosterTabLockedFrame);

    public void ShowBoosterInfo() => Open<BoosterInfoFrame>(boosterInfoFrame);

    public void ShowBoosterBuy(BoosterEnum booster) => Open<BoosterBuyFrame>(boosterBuyFrame).SetData(booster);

    public void ShowBoosterSingleInfo(BoosterEnum booster) =>
        Open<BoosterSingleInfoFrame>(boosterSingleInfoFrame).SetData(booster);
}
