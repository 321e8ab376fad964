/*
 * Loads the calendar's panels and prizes from one bundle, a prize by its reward type's name in
 * lower case.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Meta;

/// <summary>The calendar's pictures.</summary>
internal static class DailyRewardArt
{
    private const string Bundle = "ui/dailyui";

    public static void ShowPanel(Image image, string name) => image.Load(new(Bundle, name));

    public static void ShowPrize(Image image, DailyRewardType type)
    {
        // A number outside the enum leaves the image untouched; Gem gives "daily_reward_gem".
        if (Enum.IsDefined(type))
        {
            image.Load(new(Bundle, "daily_reward_" + type.ToString().ToLowerInvariant()), nativeSize: true);
        }
    }
}
