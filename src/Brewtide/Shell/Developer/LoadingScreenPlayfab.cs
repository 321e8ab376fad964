using Brewtide.Data;

namespace Brewtide.Shell;

/// <summary>Shows a developer the version, and the player's id as soon as it is known.</summary>
public sealed class LoadingScreenPlayfab : Component
{
    public required Label playfabIdText;
    public required Label gameVersionText;

    private string? shownId;

    protected override void OnUpdate()
    {
        if (shownId != Balance.playfabId)
        {
            shownId = Balance.playfabId;
            playfabIdText.Text = "Playfab ID: " + shownId;
            gameVersionText.Text = "Game Version: " + App.Version;
        }
    }
}
