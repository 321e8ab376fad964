/*
 * Switches a tab between its open and closed looks; MarketFrame calls SetActiveTab on each of its
 * tabs at every change, so the one that was open shrinks without having to be remembered.
 */
namespace Brewtide.Meta;

/// <summary>A tab of the market, which stands taller while it is the open one.</summary>
public sealed class MarketTab : Component
{
    public required Image _tabImage;
    public required Label _tabText;
    public required Sprite _activeTabSprite;
    public required Sprite _inactiveTabSprite;
    public required Color _activeTabTextColor;
    public required Color _inactiveTabTextColor;
    public required float _activeHeight;
    public required float _inactiveHeight;

    public void SetActiveTab(bool isActive)
    {
        _tabImage.Sprite = isActive ? _activeTabSprite : _inactiveTabSprite;
        _tabText.Color = isActive ? _activeTabTextColor : _inactiveTabTextColor;
        // The height goes on the image's own node, not on the tab's.
        _tabImage.Node.Tall(isActive ? _activeHeight : _inactiveHeight);
    }
}
