/*
 * Seats customers with written orders in a shop, acts on them, and stops at a moment worth a
 * picture. Staged serves the shots that share one venue and day and start from an empty shop;
 * visitors, cakes and the boss bring their own start. Moods and Visitors set up the fuller scenes,
 * and Moods serves two shots. The closing waits decide which moment of an animation is caught, so
 * changing one changes the picture.
 */
using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Stations;

namespace Brewtide.Tools;

/// <summary>Customers and visitors, caught in the middle of what they do.</summary>
public sealed class CustomerShots : IShots
{
    private static readonly DateTime Halloween = new(2026, 10, 15, 12, 0, 0);

    public IEnumerable<Shot> List() =>
    [
        Staged("moods", game => Moods(game)),
        Staged("moods-colour-blind", game =>
        {
            var cup = Moods(game).servingCups[0]!;
            // Comes after Moods has set the patience and before the pour, so that the moods do not
            // run on while the cup fills.
            Service.Direct("PauseCustomerPatience", "IsPaused", true);
            game.Pour(cup, 5, 9);
            ColorBlindSettings.EnableBlindMode();
            game.Step();
        }),
        Staged("pouring", game =>
        {
            var cup = game.Seat("0|3|1,2,4|CONDIMENT_1|RUNE_FLAME;0|1|6||").servingCups[0]!;
            // Follows the first order's own text: colour 1, then the condiment and the rune, then
            // colours 2 and 4.
            game.Pour(cup, 1);
            game.Drag(game.WaitFor("CONDIMENT_1"), cup.Node);
            game.Drag(game.WaitFor("RUNE_FLAME"), cup.Node);
            // The second colour is mixed in slot 1, so that both are ready before either is
            // dragged.
            var (second, third) = (game.MixColour(2), game.MixColour(4, slot: 1));
            game.Drag(second.Node, cup.Node);
            game.Drag(third.Node, cup.Node);
            // Short on purpose, to catch the last colour while it is still on its way.
            game.Wait(0.2f);
        }),
        Staged("payments", game =>
        {
            Customer[] customers =
                [game.Seat("0|1|1||", 0), game.Seat("0|1|7||", 1, "human_witch"), game.Seat("0|1|2||", 2, "human_bard")];
            // Each cup gets the colour its order names, 1, 7 and 2, so that all three customers
            // can pay. One payment is then tapped, to show it half a second into being collected.
            game.Pour(customers[0].servingCups[0]!, 1);
            game.Pour(customers[1].servingCups[0]!, 7);
            game.Pour(customers[2].servingCups[0]!, 2);
            game.Tap(Scene.Find<Tip>()!.Node);
            game.Wait(0.5f);
        }),
        new("Customer-visitors", Visitors) { Start = Days.At(venue: 5, day: 23, new() { Now = Halloween }) },
        new("Customer-cakes", game => game.OpenEmptyShop().Seat("5|0|1;5|1|6;5|2|12")) { Start = Days.At(venue: 6, day: 23) },
        new("Customer-boss", game => game.OpenShop().WaitForCustomer(1)) { Start = Days.At(venue: 4, day: 60) },
        Staged("gnome", game =>
        {
            (float, string, string)[] poses = [(-2.4f, "wave", "happy"), (0, "point_down", "stern"), (2.4f, "cheer", "excited")];
            // Three gnomes stand side by side, 2.4 units apart, each with its own action and
            // emotion.
            foreach (var (x, action, emotion) in poses)
            {
                var gnome = Templates.Find("Gnome").Instantiate(new Vector3(x, -1.5f, 0)).Require<Gnome>();
                gnome.SetAction(action);
                gnome.SetEmotion(emotion);
            }

            game.Wait(0.9f);
        }),
    ];

    /// <summary>
    /// The shop is opened here, so what is passed in can seat customers at once.
    /// </summary>
    private static Shot Staged(string name, Action<Headless> play) =>
        new($"Customer-{name}", game => play(game.OpenEmptyShop())) { Start = Days.At(venue: 2, day: 28) };

    private static Customer Moods(Headless game)
    {
        var delighted = game.Seat("0|3|5,9,2|GARNISH_1|;0|2|4,6|CONDIMENT_1|RUNE_FLAME", 0, "elf_maiden");
        var furious = game.Seat("0|1|3|GARNISH_2|;1|0", 1, "dwarf_miner");
        var bored = game.Seat("0|3|5,8,4||;0|2|2,1||;1|1;2|BOON_CRYSTAL", 2, "human_witch");
        // The wish takes a while to appear, so the levels of patience are set only afterwards; set
        // earlier, they would have worn down by an unknown amount.
        game.WaitUntil(() => bored.boonBubble!.isActive, 30, "the wish for a boon");
        delighted.RestorePatienceToFull();
        // A share of the customer's own maximum: of 50, this leaves 7, and the half below leaves
        // 25.
        furious.Patience = furious.customerData.maxPatience * 0.14f;
        bored.Patience = bored.customerData.maxPatience * 0.5f;
        game.Wait(1);
        return delighted;
    }

    private static void Visitors(Headless game)
    {
        // Pours the very colour that was ordered, so that this customer pays while the other two
        // are still being seated.
        game.OpenEmptyShop().Pour(game.Seat("0|1|1||", 0).servingCups[0]!, 1);
        game.Seat("0|1|4||", 2, "goblin_scamp");
        game.Seat("0|2|1,2||;3", 1, "human_guard");
        // The drop is placed 0.4 units to the left of the payment, so the payment has to exist
        // first.
        var payment = game.WaitFor<Tip>();
        Templates.Find("EventDrop").Instantiate(payment.Node.Position - new Vector3(0.4f, 0, 0));
        game.Wait(1.5f);
    }
}
