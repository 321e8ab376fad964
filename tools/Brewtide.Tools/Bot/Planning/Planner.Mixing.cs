using Brewtide.Data;

namespace Brewtide.Tools;

// Shares the mixing cups out among the potions that are wanted, and takes each a step further.
internal sealed partial class Planner
{
    /// <summary>In the order in which they should be made.</summary>
    private readonly List<Potion> wanted = [];

    private static bool IsWashable(ShopView.MixingCup cup) => cup is { IsOnRack: true, Colour: not 0 };

    private void PlanMixing()
    {
        var (free, held) = (shop.Cups.ToList(), new List<ShopView.MixingCup>());
        var (isFlowing, isShort) = (shop.CupIsComing, false);
        var chores = moves.ToArray();
        moves.Clear();
        foreach (var potion in wanted)
        {
            seatRank = potion.SeatRank;
            if (!CanMix(0, potion.Colour))
            {
                throw CannotMake($"the colour {(FillColorNames)potion.Colour}");
            }

            if (BestCupFor(potion, free) is not { } cup)
            {
                isShort |= potion.Target is not null;
                continue;
            }

            free.Remove(cup);
            held.Add(cup);
            isFlowing |= potion.Target is not null;
            Advance(cup, potion);
        }

        // Filling and pouring take their time, in which a customer's other things can be seen to.
        moves.AddRange(chores);

        // A potion that nobody wants is washed. So is a later layer's, if the first layer can get no other cup.
        var spare = free.Find(cup => IsWashable(cup) && !wanted.Exists(other => CanMix(cup.Colour, other.Colour)))
            ?? (isShort && !isFlowing ? held.Concat(free).LastOrDefault(IsWashable) : null);
        if (spare is not null)
        {
            Add(new Move(Urgency.Tidying, spare.Node, shop.Basin));
        }
    }

    /// <summary>The cup that is nearest to the potion, without spoiling one that is just right for another.</summary>
    private ShopView.MixingCup? BestCupFor(Potion potion, List<ShopView.MixingCup> free) => free
        .Where(cup => CanMix(cup.Colour, potion.Colour))
        .OrderBy(cup => cup.Colour != potion.Colour && IsSpokenFor(cup.Colour))
        .ThenByDescending(cup => int.PopCount(cup.Colour))
        .ThenBy(cup => wanted.Count(other => CanMix(cup.Colour, other.Colour)))
        .ThenByDescending(cup => cup.IsOnRack)
        .FirstOrDefault();

    private bool IsSpokenFor(int colour) =>
        wanted.Count(potion => potion.Colour == colour) >= shop.Cups.Count(cup => cup.Colour == colour);

    private void Advance(ShopView.MixingCup cup, Potion potion)
    {
        if (!cup.IsOnRack)
        {
            return;
        }

        if (cup.Colour == potion.Colour && potion.Target is { } target)
        {
            var glasses = shop.Seats.SelectMany(seat => seat.Glasses).Select(glass => glass.Node);
            Add(new Move(Urgency.Serving, cup.Node, target) { Lookalikes = glasses });
        }
        else if (StepsTowards(cup.Colour, potion.Colour).FirstOrDefault(tank => tank.IsReady) is { } tank)
        {
            Add(new Move(Urgency.Serving, cup.Node, tank.Tap) { Lookalikes = shop.Tanks.Select(other => other.Tap) });
        }
    }

    private bool CanMix(int held, int colour) => held == colour || StepsTowards(held, colour).Any();

    /// <summary>A tank fills a cup only if the mix is in the recipe book, so not every order of colours will do.</summary>
    private IEnumerable<ShopView.Tank> StepsTowards(int held, int colour) => shop.Tanks.Where(tank =>
        (held | tank.Colour) is var mix && mix != held && (mix & ~colour) == 0
        && (held == 0 || shop.Recipes.Contains((short)mix))
        && CanMix(mix, colour));

    /// <param name="Target">Where it is to be poured; none while it has to wait for another layer, or for a mould.</param>
    private sealed record Potion(int Colour, Node? Target, int SeatRank);
}
