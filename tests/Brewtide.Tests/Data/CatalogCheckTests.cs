/*
 * Breaks one rule of the real catalogs at a time and checks that the rules check names it. The
 * theory passes only the text of a fault, and the action that causes it is looked up in the table
 * under that text. FaultsAfter starts a bare game, applies the action to the shared static
 * Catalogs and then collects what CatalogRulesCheck finds. An action that does nothing gives the
 * baseline, which must have no faults. A separate test covers a catalog that fails earlier, while
 * it is being read from a content folder of its own.
 */
using Brewtide.Data;

namespace Brewtide.Tests.Data;

public sealed class CatalogCheckTests
{
    /// <summary>
    /// Each key is the start of a fault, without the "catalogs/" that the test puts in front, so
    /// its wording must match the check's. Each value is a lambda, so no catalog is touched before
    /// FaultsAfter has a game running. For example, Starluck's cup layers become days 0 to 4 and
    /// then day 6 with an open end, which leaves day 5 without an entry.
    /// </summary>
    private static readonly Dictionary<string, Action> Slips = new()
    {
        ["dispensers.json: RED_DISP_LEVEL has 2 entries"] = () => Catalogs.Dispensers.dispensers[0].price = new("1/2"),
        ["venues.json: Starluck's maxCupLayers has no entry for day 5"] = () =>
            Venue(0).maxCupLayers = [new(0, 4, 1), new(6, -1, 1)],
        ["venues.json: Ironboar's maxCupLayers has no entry for day 31"] = () => Venue(1).maxCupLayers = [new(0, 30, 1)],
        ["venues.json: Starluck's boss order 2 cannot be made"] = () =>
            Venue(0).bossOrderSet.potions.UpgradeSequence = "3/4/3/3/3/3",
        ["venues.json: Starluck's boss of day 9 wants food"] = () =>
            Rule("GECKO_UNLOCK").conditionPair = new("VENUE0_DAYS", 10),
        ["venues.json: troll is not a customer"] = () => Venue(2).customerChance[0] = new("troll", 1),
        ["unlocks.json: BROWN_FILL_UNLOCK comes before GREEN"] = () =>
            Rule("BROWN_FILL_UNLOCK").conditionPair = new("VENUE0_DAYS", 3),
        ["unlocks.json: the rule for MEAT_UNLOCK can never fire"] = () =>
            Rule("MEAT_UNLOCK").conditionPair = new("VENUE9_DAYS"),
        ["unlocks.json: WHITE_DISP_UNLOCK leaves WHITE_DISP_CAPACITY"] = () =>
            Rule("WHITE_DISP_UNLOCK").unlocks = [new("WHITE_DISP_UNLOCK")],
        ["unlocks.json: the rule for MEAT_UNLOCK sets MEAT_PRISE"] = () =>
            Rule("MEAT_UNLOCK").unlocks[^1] = new("MEAT_PRISE"),
        ["unlocks.json: the rule for GRILL_LEVEL can never fire"] = () => Catalogs.Unlocks.unlocks[^1] =
            new() { conditionPair = new("VENUE0_DAY", 3), unlocks = [new("GRILL_LEVEL", 2)] },
        ["dispensers.json: RED_DISP_CAPACITY holds something that is no whole number"] = () =>
            Catalogs.Dispensers.dispensers[0].capacity = new("2/2/2.5/3/4/5/6/7"),
        ["upgrades.json: ARRIVAL_VENUE6 has 0 entries"] = () =>
            Catalogs.Upgrades.arrivalRate = Catalogs.Upgrades.arrivalRate[..6],
        ["availability.json: Vexlo needs both visitors"] = () => Catalogs.Availability.GetAvailableItems(5).othersKeys = [],
        ["add-ons.json: CONDIMENT_1 has the index of another kind"] = () => Catalogs.AddOns.addOnBlueprint[0].index = 3,
        ["potions.json: Red cannot be told from Pink"] = () =>
            Catalogs.Potions.FillForKey(9).primary = Catalogs.Potions.FillForKey(1).primary,
        ["daily-tasks.json: PIES_SOLD_KEY is no whole number"] = () =>
            Catalogs.DailyTasks.TaskList[0] = Catalogs.DailyTasks.TaskList[0] with { dayDataTracked = "PIES_SOLD_KEY" },
        ["achievements.json: STATS_NAPS is not a statistic"] = () =>
            Catalogs.Achievements.achievementsList[0].conditionKey = "STATS_NAPS",
    };

    public static TheoryData<string> Faults => [.. Slips.Keys];

    /// <summary>
    /// Were a fault there before any slip, a case below could pass without its slip having done
    /// anything.
    /// </summary>
    [Fact]
    public void TheGamesCatalogsKeepEveryRule() => Assert.Empty(FaultsAfter(() => { }));

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASlipIsNamedWithItsFile(string fault) =>
        Assert.Contains(FaultsAfter(Slips[fault]), found => found.StartsWith("catalogs/" + fault));

    /// <summary>
    /// The first task has the key A and is sound. The second repeats that key, then holds a
    /// property that the kind lacks, then leaves out its quantity.
    /// </summary>
    [Theory]
    [InlineData("""  "key": "A", "quantity": 1  """, "'A' is used twice")]
    [InlineData("""  "key": "B", "quantity": 1, "prize": 2  """, "prize")]
    [InlineData("""  "key": "B"  """, "quantity")]
    public void ACatalogThatCannotBeReadIsNamed(string secondTask, string reason)
    {
        // Holds the fields that both tasks need, so that only secondTask decides why the reading
        // fails.
        const string Rest = """ "description": "", "dayDataTracked": "", "venuesNeeded": 1 """;
        using var content = new TemporaryFolder();
        var folder = Directory.CreateDirectory(Path.Combine(content.Path, "catalogs")).FullName;
        File.WriteAllText(Path.Combine(folder, "daily-tasks.json"), $$"""
            { "dailyTaskList": [{ "key": "A", "quantity": 1, {{Rest}} }, { {{secondTask}}, {{Rest}} }] }
            """);
        using var game = Headless.Bare(new() { ContentFolder = content.Path });

        // The game starts in spite of the bad file. It is the reading of the property that throws,
        // so that has to happen inside the lambda.
        var fault = Assert.Throws<ContentException>(() => Catalogs.DailyTasks).Message;

        Assert.StartsWith("catalogs/daily-tasks.json", fault);
        Assert.Contains(reason, fault);
    }

    private static VenueData Venue(int index) => Catalogs.Venues.GetVenueForIndex(index);

    /// <summary>
    /// Single throws when no rule or more than one has the flag, so a renamed flag fails the test
    /// instead of changing some other rule.
    /// </summary>
    private static UnlockCondition Rule(string flag) => Catalogs.Unlocks.unlocks.Single(rule => rule.isUnlockedKey == flag);

    private static IReadOnlyList<string> FaultsAfter(Action slip)
    {
        using var game = Headless.Bare();
        var findings = new Findings(game);
        slip();
        new CatalogRulesCheck().Run(findings);
        return findings.Faults;
    }
}
