using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>The layers of a tall market tile, which take the regular or the limited design.</summary>
public sealed record BundlePanels(
    Image _outerPanel, Image _mainPanel, Image _bottomPanel, Image _namePanel, Image _innerPanel, Node _limitedBanner)
{
    public MarketDesign Dress(MarketList market, bool isLimited)
    {
        var design = isLimited ? market.LimitedDesign : market.RegularDesign;
        _outerPanel.Sprite = design.outerPanel;
        _mainPanel.Sprite = design.mainPanel;
        _bottomPanel.Sprite = design.bottomPanel;
        _namePanel.Sprite = design.namePanel;
        _innerPanel.Sprite = design.innerPanel;
        _outerPanel.Node.SetActive(isLimited);
        _limitedBanner.SetActive(isLimited);
        return design;
    }
}
