using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Tools;

/// <summary>Works the stations of a <see cref="Headless"/> game's shop floor.</summary>
public static class FloorPlay
{
    private const int BoonsInStore = 12;

    /// <summary>Raises every station and every venue to its top level, and fills the boon bags.</summary>
    public static void BuyEveryUpgrade(this PlayerSaveData save)
    {
        foreach (var item in Catalogs.ItemShop.upgradeItems.Concat(Catalogs.VenueShop.upgradeItems))
        {
            save.SetKeyValue(item.key, item.maxLevel);
        }

        foreach (var boon in Catalogs.Boons.boonDetails)
        {
            save.SetKeyValue($"{boon.key}_QUANTITY", BoonsInStore);
        }
    }

    public static Cup CupIn(int slot) => Scene.Find<CupArea>()!.activeCups[slot];

    public static Dispenser DispenserOf(FillColorNames colour) =>
        Scene.FindNamed($"{colour}Dispenser")!.Require<Dispenser>();

    /// <summary>Takes a rack cup to one dispenser after the other, and waits until it is back.</summary>
    public static Cup Mix(this Headless game, int slot, params FillColorNames[] colours)
    {
        var cup = CupIn(slot);
        foreach (var dispenser in colours.Select(DispenserOf))
        {
            game.Drag(cup.Node, dispenser.Node);
            game.WaitUntil(() => !dispenser.isFilling, 5, "the cup to be filled");
        }

        return cup;
    }

    /// <summary>Buys a snack in a column of the grill, and waits until it is done.</summary>
    public static Snack Grill(this Headless game, int column)
    {
        game.Tap($"SnackButton{column}");
        var snack = Scene.Find<Grill>()!.makers[column].snacks[^1];
        game.WaitUntil(() => snack.isCooked, 15, "the snack to cook");
        return snack;
    }

    /// <summary>Pours a filled cup into a mould, and waits for the cake.</summary>
    public static Cake Bake(this Headless game, Cup cup, string mould)
    {
        var slot = game.WaitFor(mould);
        game.Drag(cup.Node, slot);
        game.WaitUntil(() => slot.GetInChildren<Cake>() is not null, 20, "the cake to bake");
        return slot.GetInChildren<Cake>()!;
    }
}
