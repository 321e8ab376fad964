/*
 * Builds the nodes that show money being paid, collected and spent. Payment makes the heaps on the
 * counter and gives its Tip the CoinFlight template, whose CoinParticle in turn holds the Earnings
 * template. DropFlight goes through the same Flight helper with other effects and another sound.
 * Expenses hands the Expense template to an ExpenseSpriter. Earnings and Expense share Rise for
 * their motion, and differ in that Expense also reports when it is over.
 */
using Brewtide.Constants;
using Brewtide.Shell;
using Brewtide.Stations;
using Vexlore.AssetLoader;

namespace Brewtide.Scenes;

/// <summary>Money in the shop: on the counter, in flight, and spent.</summary>
public static class PaymentTemplates
{
    private const int BillOrder = (int)SortingOrderGroup.ServingCups + 5;
    private const int TextOrder = (int)SortingOrderGroup.UI;
    /// <summary>
    /// The flight's layers build on this: effects at Hud + 2, the cargo at Hud + 4 and the earnings
    /// text at Hud + 5, so the text stays in front of the coin.
    /// </summary>
    private const int FlightOrder = Layers.Hud + 2;

    public static Node Expenses() => new Node("Expenses").With(new ExpenseSpriter { expensePrefab = Expense });

    [Template]
    public static Node Payment()
    {
        var root = new Node("Payment");
        // The placer must exist before Heaps is called in the initializer below, because Heaps
        // adds its targets to it.
        var placer = root.Add(new SpriteAssetPlacer());
        root.Point("Glint", 0.1f, 0.18f).With(Effects.Build("Twinkle", BillOrder + 2));
        return root.With(new Tip
        {
            earningsParticle = CoinFlight,
            earningsAnimator = Heaps("bill", "Earn_Lvl", BillOrder, delay: 0),
            tipAnimator = Heaps("tip", "Tip_Lvl", BillOrder + 1, delay: 0.14f),
            placers = [placer],
            audioSource = root.Add(new AudioSource()),
            placeTipClip = Sounds.Clip("coin_place"),
            button = root.AddButton(TouchCategories.Payments, new(0.96f, 0.53f), new(0.24f, 0.15f)),
        });

        // Three sizes of heap, of which a trigger drops one on the counter. It hops now and then, to be noticed.
        Animator Heaps(string kind, string trigger, int order, float delay)
        {
            // One holder and one animator serve the three sizes of a kind, so bills and tips can
            // be triggered independently of each other.
            var holder = root.Add(new Node(kind));
            var animator = holder.Add(new Animator());
            for (var size = 1; size <= 3; size++)
            {
                // Heaps start hidden and without a sprite. The placer target on the next line
                // names the picture: for kind "bill" and size 2, node bill2 gets payment_bill_2.
                var heap = holder.AddSprite(order, null, $"{kind}{size}").Node.Hidden();
                placer.targets.Add(new(heap, "floor/common", $"payment_{kind}_{size}"));
                // With the tip's delay of 0.14 the heap appears at 0.141, falls from 0.3 to 0 by
                // 0.28, is squashed at 0.34 and is back in shape at 0.5. That last time does not
                // shift with the delay, so the delay must stay under 0.3 to keep the keys in
                // order. The extra 0.001 separates the two visibility keys when the delay is 0.
                var land = new Timeline()
                    .Active(heap, (0, false), (delay + 0.001f, true))
                    .Move(heap, (delay, 0, 0.3f), (delay + 0.14f, 0, 0, Ease.In))
                    .Scale(heap, (delay + 0.14f, 0.95f, 1.05f), (delay + 0.2f, 1.08f, 0.82f), (0.5f, 1, 1, Ease.Back));
                // Bills hop from 1 to 1.24 and tips from 1.14 to 1.38, so a tip follows its bill.
                // The hop has to end within the 1.6 seconds of the loop.
                var hop = new Timeline()
                    .Active(heap, (0, true))
                    .Move(heap, (delay + 1, 0, 0), (delay + 1.12f, 0, 0.05f, Ease.Out), (delay + 1.24f, 0, 0, Ease.In))
                    .Lasting(1.6f).Looping();
                // The size completes the trigger's name, as in "Tip_Lvl3"; the landing plays once
                // and then hands over to the looping hop.
                animator.On(trigger + size, land, then: hop);
            }

            return animator;
        }
    }

    [Template]
    public static Node CoinFlight() => Flight("CoinFlight", "CoinPop", "CoinTrail", "coin_collect");

    [Template]
    public static Node DropFlight() => Flight("DropFlight", "SparkleBurst", "SparkleTrail", "drop_collect");

    private static Node Flight(string name, string takeOff, string trail, string sound)
    {
        var root = new Node(name);
        // Coins and drops both start out with the coin sprite. The cargo is hidden here, and
        // CoinParticle holds the reference through which it can be shown.
        var cargo = root.AddSprite(FlightOrder + 2, Art.Sprite("payment_coin"), "Cargo");
        cargo.Node.Hidden().With(new Motion { Sway = 20, Pulse = 0.1f, Seconds = 0.4f });
        return root.With(new CoinParticle
        {
            cargo = cargo,
            clickParticles = [root.AddEffect(takeOff, FlightOrder)],
            moveParticles = [root.AddEffect(trail, FlightOrder)],
            audioSource = root.Add(new AudioSource()),
            collectTipClip = Sounds.Clip(sound),
            coinIncreaseClip = Sounds.Clip("coin_count"),
            earningsText = Earnings,
        });
    }

    [Template]
    private static Node Earnings()
    {
        // The tip line is a child of the bill line, so it rises and fades along with it, 29 below.
        // Its own scale keys hold it at zero until 0.2 and bring it to full size at 0.45, just
        // after the bill has sprung up at 0.25.
        var tip = Line("Tip", Styles.Number with { Color = Palette.Lime }, out var tipLabel).At(0, -29);
        var bill = Line("Bill", Styles.Title with { Color = Palette.Gold }, out var billLabel).With(tip);
        return Ui.WorldCanvas("Earnings", FlightOrder + 3, bill).With(
            new Group(),
            new Animator().Playing(Rise(bill, from: 48, to: 84, seconds: 1.6f).Scale(tip, (0.2f, 0), (0.45f, 1, Ease.Back))),
            new EarningsText { bill = billLabel, tip = tipLabel });

        static Node Line(string name, TextStyle style, out Label label)
        {
            var line = Ui.Label("", style).Named(name).Sized(240, 44).Out(out label);
            label.InlineSprites = [Art.Sprite("payment_coin")];
            return line;
        }
    }

    [Template]
    private static Node Expense()
    {
        // Sets both the length of the rise and the moment of the callback. The fade runs from 0.75
        // to 1.1, so DidFinishAnimation is called when the text has just become invisible.
        const float Seconds = 1.1f;
        var style = Styles.Name.Outlined(27) with { Color = Color.Hex("FFB4A0") };
        var amount = Ui.Row(2, Ui.Label("", style).Out(out Label text), Ui.Icon("payment_coin", 26));
        // The animator comes first because ExpenseSprite holds it, and the timeline comes last
        // because it calls a method on that ExpenseSprite.
        var animator = new Animator();
        var expense = new ExpenseSprite { text = text, animator = animator };
        animator.Playing(Rise(amount, from: 0, to: 44, Seconds).Call(Seconds, expense.DidFinishAnimation));
        return Ui.WorldCanvas("Expense", TextOrder, amount).With(animator, expense);
    }

    /// <summary>A text springs up, floats higher and fades.</summary>
    private static Timeline Rise(Node text, float from, float to, float seconds) => new Timeline()
        .Scale(text.With(new Group()), (0, 0.3f), (0.25f, 1, Ease.Back))
        .Move(text, (0, 0, from), (seconds, 0, to, Ease.Out))
        .Fade(text, (seconds - 0.35f, 1), (seconds, 0));
}
