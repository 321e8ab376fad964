using Brewtide.Data;
using Brewtide.Platform;

namespace Brewtide.Meta;

/// <summary>The buttons of the page that stands in for a venue yet to come.</summary>
public sealed class ComingSoonPanel : Component
{
    public void DidPressSignup() => Services.Current.Links.Open(PlatformSettings.Current.Links.Website);

    public void DidPressRate()
    {
        Services.Current.Links.Open(PlatformSettings.Current.Links.GamePage);
        PlayerSaveData.Instance.SetKeyValue("GAME_ALREADY_RATED", 1);
    }
}
