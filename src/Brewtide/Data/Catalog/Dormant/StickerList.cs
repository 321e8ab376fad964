using Vexlore.Util;

namespace Brewtide.Data;

/// <summary>Stickers to collect. Nothing reads them yet.</summary>
public sealed class StickerList : ScriptableJSONObject
{
    public StickerData[] stickerList = [];

    public StickerData[] GetStickerList() => stickerList;
}
