/*
 * Reads the leading parts of the tag, ignoring case and accepting hyphens or underscores as
 * separators.
 */
namespace Brewtide.Framework;

/// <summary>Maps the device's language tag to the game's language codes.</summary>
internal static class SystemLanguage
{
    public const string English = "en";
    public const string Spanish = "es";

    /// <summary>
    /// The tag "zh-Hant-TW" gives "zh-CHT" by its second part, while a bare "zh" matches no Chinese
    /// case and gives English.
    /// </summary>
    public static string Code => Device.Language.ToLowerInvariant().Split('-', '_') switch
    {
        [var language and ("fr" or "de" or "it" or "ja" or "ko" or "ru" or Spanish), ..] => language,
        ["pt", ..] => "pt-BR",
        ["zh", "hans" or "chs" or "cn" or "sg", ..] => "zh-CHS",
        ["zh", "hant" or "cht" or "tw" or "hk" or "mo", ..] => "zh-CHT",
        _ => English,
    };
}
