namespace Brewtide.Data;

/// <summary>One look of the picture feed.</summary>
public sealed record ThemeData(
    Sprite backgroundSprite,
    Sprite bannerSprite,
    Color characterNameColor,
    Color pictureCaptionColor,
    Color emotesCountColor,
    Color commentBackgroundColor,
    Color commentNameColor,
    Color commentMessageColor);
