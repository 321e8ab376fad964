namespace Brewtide.Data;

/// <summary>The languages that the player can choose among.</summary>
public sealed class LanguageList
{
    public required LanguageData[] languageList;

    public LanguageData[] GetLanguages() => languageList;
}
