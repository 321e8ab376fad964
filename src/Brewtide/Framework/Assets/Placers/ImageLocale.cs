namespace Brewtide.Framework;

/// <summary>The languages in which a picture with words on it can be drawn.</summary>
public enum ImageLocale
{
    English,
    Spanish,
    French,
    German,
    Portugese,
    Italian,
    Russian,
    Japanese,
    ChineseTraditional,
    ChineseSimplified,
    Korean,
}
