using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Tests.Day;

/// <summary>A day in an empty shop with its clock stopped, into which a test sends the customers it needs.</summary>
public abstract class CounterTest : IDisposable
{
    protected const int Red = 1;
    protected const int Yellow = 2;
    protected const int Blue = 4;
    protected const string RedFlask = "0|1|1||";

    private Headless? game;

    protected static DataTable Today => GameManager.Current.dayData;

    protected static float Takings => Today.FloatForKey("EARNINGS_KEY") + Today.FloatForKey("TIPS_KEY");

    /// <summary>Unless a test opens another shop first: one with add-ons, snacks, boons and a rune.</summary>
    protected Headless Game => game ?? Open(venue: 2, day: 28);

    /// <summary>What a tutorial would have heard.</summary>
    protected List<string> Conditions { get; } = [];

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static ServingCup CupOf(Customer customer, int place = 0) => customer.servingCups[place]!;

    protected Headless Open(int venue, int day, HeadlessOptions? options = null)
    {
        game = Journeys.StartIn(Brewtide.Shell.SceneNames.Game, Days.At(venue, day, options)).OpenEmptyShop();
        EventManager.Current.AddListener<TutorialConditionEvent>(e => Conditions.Add(e.eventKey));
        return game;
    }

    protected void Add(string maker, ServingCup cup) => Game.Drag(Game.WaitFor(maker), cup.Node);

    /// <summary>Serves a new customer their one drink, and waits for them to pay.</summary>
    protected Tip GetPaid()
    {
        Game.Pour(CupOf(Game.Seat(RedFlask)), Red);
        return Game.WaitFor<Tip>();
    }
}
