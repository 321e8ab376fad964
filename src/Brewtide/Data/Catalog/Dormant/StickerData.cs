namespace Brewtide.Data;

/// <summary>A sticker, owned and not.</summary>
public sealed record StickerData(Sprite activeSticker, Sprite inactiveSticker);
