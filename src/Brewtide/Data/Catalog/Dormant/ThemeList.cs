using Vexlore.Util;

namespace Brewtide.Data;

/// <summary>The looks of a picture feed, by level. Nothing reads them yet.</summary>
public sealed class ThemeList : ScriptableJSONObject
{
    public ThemeData[] themeList = [];
    public Sprite[] collectButtonSpriteList = [];

    public ThemeData GetThemeForLevel(int level) => themeList[level];

    public Sprite GetCollectButtonSpriteForLevel(int level) => collectButtonSpriteList[level];
}
