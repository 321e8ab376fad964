using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>The words that every screen uses for a booster.</summary>
internal static class BoosterTexts
{
    public static void Describe(this BoosterData data, LocalizedLabel name, LocalizedLabel description)
    {
        name.Key = data.key;
        description.Show(data.description, data.descriptionParam);
    }
}
