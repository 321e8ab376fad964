/*
 * Checks the data side of tutorials without running a game: how saved values decide conditions,
 * how a collection picks its next event, and how action tables are parsed and edited. The saved
 * values live in the Save that comes from the base class. List and Entry build conditions whose
 * outcome is fixed in advance, so each test varies only the combining or searching it is about.
 */
using System.Text.Json;
using Brewtide.Tests.Data;
using Brewtide.Tutorial;
using static Brewtide.Tutorial.ComparatorType;

namespace Brewtide.Tests.Tutorial;

public sealed class TutorialConditionTests : DataTest
{
    /// <summary>
    /// The level is 2 and the saved value runs through 1, 2 and 3, giving below, at and above. A
    /// type outside the enum, such as 5, holds for none of them.
    /// </summary>
    [Theory]
    [InlineData(ConditionPairType.Less, true, false, false)]
    [InlineData(ConditionPairType.Equal, false, true, false)]
    [InlineData(ConditionPairType.LessThanEqual, true, true, false)]
    [InlineData(ConditionPairType.Greater, false, false, true)]
    [InlineData(ConditionPairType.GreaterThanEqual, false, true, true)]
    [InlineData((ConditionPairType)5, false, false, false)]
    public void APairComparesTheSavedValueWithItsLevel(ConditionPairType type, bool below, bool at, bool above)
    {
        var pair = new EventConditionPair { key = "X", level = 2, type = type };

        Assert.Equal([below, at, above], Enumerable.Range(1, 3).Select(saved =>
        {
            Save.SetKeyValue("X", saved);
            return pair.Evaluate(Save);
        }));
    }

    [Fact]
    public void ListsCombineTheirPairsAndThenEachOther()
    {
        // The outer comparator joins the lists and each list's own type joins its pairs. A type of
        // 0, which behaves as neither And nor Or throughout, lets one true pair carry a list, yet
        // does not let one true list carry the whole. A list without pairs counts as false.
        Assert.False(Holds(And, List(And, true, false)));
        Assert.True(Holds(And, List(Or, false, true)));
        Assert.True(Holds(And, List(0, true, false)));
        Assert.False(Holds(And, List(And, true), List(And)));
        Assert.True(Holds(Or, List(And, true), List(And)));
        Assert.False(Holds(0, List(And, false), List(And, true)));

        static bool Holds(ComparatorType comparator, params List<EventConditionList> lists) =>
            TutorialEventCondition.EvaluateList(Save, lists, comparator, whenEmpty: false);
    }

    [Fact]
    public void TheSearchForTheNextEventCompletesOutgrownOnesOnItsWay()
    {
        Save.SetKeyValue("DONE", 1);
        var events = new TutorialEventCollection
        {
            tutorials =
            [
                Entry("DONE"),
                Entry("OUTGROWN", isEnabled: false, completes: true),
                Entry("EARLY", shows: false),
                Entry("DUE", completes: true),
                Entry("LATER", shows: false, completes: true),
            ],
        };

        // DUE would also complete itself, but it can be shown, so it is returned with its key
        // still 0. OUTGROWN is disabled and still gets completed, EARLY is passed over unmarked,
        // and LATER is untouched because the search has stopped.
        Assert.Equal("DUE", events.NextPossibleEvent()?.tutorialKey);
        Assert.Equal([1, 1, 0, 0, 0], events.tutorials.Select(entry => Save.LevelForKey(entry.completeKey)));
    }

    [Fact]
    public void ATableIsWrittenPlainlyAndKeepsItsOrderAndRepeats()
    {
        var table =
            Parse<ActionSearchTable>("""{ "ALL": false, "At": [0, -1.50, 0], "ALL": "tRuE", "Width": "wide", "Gap": "" }""");

        // Values are kept as text: numbers as they were written, so -1.50 keeps its zero, and
        // arrays joined by commas. The second ALL stays as an entry of its own.
        Assert.Equal(["False", "0,-1.50,0", "tRuE", "wide", ""], table.Select(pair => pair.value));
        Assert.Equal((false, true), (table.BoolForKey("ALL"), table.table[2].AsBool));
        // The fallback of 80 serves for an empty or missing value, but a word that is no number
        // reads as 0.
        Assert.Equal((0, 80, 80), (table.FloatForKey("Width", 80), table.FloatForKey("Gap", 80), table.IntForKey("None", 80)));

        // Setting a repeated key changes both entries, while a new key goes to the end.
        table.SetValueForKey("ALL", "x");
        table.SetValueForKey("New", "y");
        table.RemoveValueForKey("At");
        Assert.Equal(["x", "x", "wide", "", "y"], table.Select(pair => pair.value));
        Assert.Throws<JsonException>(() => Parse<ActionSearchTable>("""{ "At": { "x": 1 } }"""));
        Assert.Throws<JsonException>(() => Parse<TutorialState>("""{ "key": "a", "exitConditon": "X" }"""));
    }

    /// <summary>
    /// Nothing here saves ZERO, so it reads as 0: a pair with level 0 holds and one with level 1
    /// does not.
    /// </summary>
    private static EventConditionList List(ComparatorType type, params bool[] pairs) => new()
    {
        type = type,
        conditionPairs = [.. pairs.Select(holds => new EventConditionPair { key = "ZERO", level = holds ? 0 : 1 })],
    };

    /// <summary>
    /// No show conditions means the entry may be shown, and no completing conditions means it never
    /// completes itself.
    /// </summary>
    private static TutorialEventCondition Entry(string key, bool isEnabled = true, bool shows = true, bool completes = false) =>
        new()
        {
            tutorialKey = key,
            completeKey = key,
            isEnabled = isEnabled,
            data = new TutorialData { states = [] },
            showConditions = shows ? [] : [List(And, false)],
            autoCompleteConditions = completes ? [List(And, true)] : [],
        };
}
