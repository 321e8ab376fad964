/*
 * Damages one number in a copy of the real content and checks that ContentSurvey reports it with
 * its file, line, field and value. Each case replaces the first occurrence of a sound snippet with
 * a damaged one, and the survey then reads the copied folder. The game's own content is only read.
 */
using Brewtide.Scenes;

namespace Brewtide.Tests.Data;

public sealed class CatalogNumberTests
{
    /// <summary>
    /// The sound text must match the file to the space, and its first occurrence must lie in the
    /// named field. In "[0.6, 0.5" the second number is damaged, hence eventDropChance[1], while a
    /// number within a slashed text is reported under the field as a whole.
    /// </summary>
    [Theory]
    [InlineData("boosters.json", "\"gemPrice\": 6", "\"gemPrice\": -6", "$.boosterList[0].gemPrice", "-6")]
    [InlineData("daily-rewards.json", "\"quantity\": 180", "\"quantity\": -180", "$.dailyRewardList[0].quantity", "-180")]
    [InlineData("scrolls.json", "\"duration\": \"10/10/12", "\"duration\": \"10/0/12", "$.toolDetails[0].duration", "0")]
    [InlineData("upgrades.json", "\"75/75/82", "\"75/0/82", "$.dayDuration[0]", "0")]
    [InlineData("dispensers.json", "\"capacity\": \"6/6/8/11", "\"capacity\": \"6/6/8/-11", "$.dispensers[0].capacity", "-11")]
    [InlineData("guest-prices.json", "\"cost\": 2000", "\"cost\": -2000", "$.priceTiers[0].cost.cost", "-2000")]
    [InlineData("venues.json", "\"min\": 7.5", "\"min\": 0", "$.venueList[0].arrivalRates[0].min", "0")]
    [InlineData("customers.json", "\"maxPatience\": 28", "\"maxPatience\": 0", ".customerBlueprintList[0].maxPatience", "0")]
    [InlineData("event-drops.json", "[0.6, 0.5", "[0.6, -0.5", "$.eventDropChance[1]", "-0.5")]
    [InlineData("shop-items.json", "\"prices\": \"65/270", "\"prices\": \"65/-270", "].prices", "-270")]
    public void AnImpossibleNumberStopsTheGameByFileAndField(string file, string sound, string damaged, string field, string value)
    {
        using var content = CopyOfTheContent();
        var path = Path.Combine(content.Path, "catalogs", file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(sound, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {sound}");
        File.WriteAllText(path, string.Concat(text.AsSpan(0, at), damaged, text.AsSpan(at + sound.Length)));

        var findings = ContentSurvey.Find(content.Path);

        // Findings of other sorts are passed over, but the damage must cause exactly one about a
        // catalog.
        var finding = Assert.Single(findings, found => found.StartsWith("catalog ", StringComparison.Ordinal));
        Assert.Contains($"catalogs/{file}, line ", finding);
        Assert.Contains($"{field}: it ", finding);
        // The space before the value and the comma after it keep 0 from matching within a longer
        // number such as 10.
        Assert.Contains($" {value}, and ", finding);
    }

    private static TemporaryFolder CopyOfTheContent()
    {
        // The caller owns the folder and disposes of it.
        var content = new TemporaryFolder();
        foreach (var file in Directory.EnumerateFiles(Game.ContentFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(content.Path, Path.GetRelativePath(Game.ContentFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return content;
    }
}
