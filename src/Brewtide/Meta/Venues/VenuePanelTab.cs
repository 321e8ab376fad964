/*
 * Gives a tab its active or inactive look, sprite and text colour together; it doesn't remember
 * which, so VenueInfoPanel sets both tabs at each switch.
 */
namespace Brewtide.Meta;

/// <summary>A tab of the venue screen.</summary>
public sealed class VenuePanelTab : Component
{
    public required Image _tabImage;
    public required Label _tabText;
    public required Sprite _activeTabSprite;
    public required Sprite _inactiveTabSprite;
    public required Color _activeTabTextColor;
    public required Color _inactiveTabTextColor;

    public void SetActiveTab(bool isActive) => (_tabImage.Sprite, _tabText.Color) =
        isActive ? (_activeTabSprite, _activeTabTextColor) : (_inactiveTabSprite, _inactiveTabTextColor);
}
