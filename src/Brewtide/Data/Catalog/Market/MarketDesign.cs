namespace Brewtide.Data;

/// <summary>The panels and colours of a bundle's tile.</summary>
public sealed record MarketDesign(
    Sprite outerPanel,
    Sprite mainPanel,
    Sprite bottomPanel,
    Sprite namePanel,
    Sprite innerPanel,
    Color nameColor,
    Color textColor);
