using Brewtide.Data;
using Brewtide.Day;

namespace Brewtide.Tools;

/// <summary>
/// Reads orders from the pictures in a customer's bubbles, as a player does: the shape of a cup and the colour of each
/// layer, the add-ons and the rune drawn on it, a snack and its toppings, a cake and its colour, a boon.
/// </summary>
internal sealed class BubbleReader
{
    private readonly Dictionary<string, CupDetail> cups =
        Catalogs.Cups.cupDetails.DistinctBy(cup => cup.thumbnailData.backSprite)
            .ToDictionary(cup => cup.thumbnailData.backSprite);

    private readonly Dictionary<string, SnackDetail> snacks =
        Catalogs.Snacks.snackDetails.ToDictionary(snack => snack.thumbnailLocation.snackSprite);

    private readonly Dictionary<string, CakeDetail> cakes =
        Catalogs.Cakes.cakeDetails.ToDictionary(cake => cake.thumbnailLocation.bottomSprite);

    private readonly Dictionary<string, BoonDetail> boons =
        Catalogs.Boons.boonDetails.ToDictionary(boon => boon.thumbnail.assetName);

    private readonly Dictionary<int, AddOnDetailBlueprint> addOns =
        Catalogs.AddOns.addOnBlueprint.ToDictionary(addOn => addOn.index);

    private readonly Dictionary<int, RuneDetail> runes = Catalogs.Runes.runeDetails.ToDictionary(rune => rune.index);

    /// <summary>The orders that can be read now: none while a bubble is away or shows that they cannot be.</summary>
    public IEnumerable<OrderData> Read(Customer customer)
    {
        OrderBubble?[] bubbles = [customer.currentBubble, (customer as SpecialCustomer)?.currentBubbleExtra];
        var thumbnails = bubbles.Where(bubble => bubble is { isActive: true, orderParent.ActiveSelf: true })
            .SelectMany(bubble => bubble!.orderParent.Children).Where(thumbnail => thumbnail.ActiveSelf);
        var orders = thumbnails.Select(ReadThumbnail).ToList();
        if (customer.boonBubble is { isActive: true, boonSprite.Sprite: { } boon })
        {
            orders.Add(ReadBoon(boon));
        }

        return orders;
    }

    /// <summary>The pictures that a thumbnail shows, each with its colour, by the names of their sprites.</summary>
    private static ILookup<string, Color> Pictures(Node thumbnail) => thumbnail.GetAllInChildren<Image>()
        .Where(image => image.Enabled && image.Sprite is not null && image.Color.A > 0)
        .ToLookup(image => image.Sprite!.Name, image => image.Color);

    private static Fill Potion(Color colour) =>
        Catalogs.Potions.recipes.FirstOrDefault(fill => fill.primary == colour)
        ?? throw new DriverException($"A bubble shows the colour {colour}, which is no potion's.");

    private static DriverException Unreadable(ILookup<string, Color> pictures) =>
        new($"A bubble shows an order that is no drink, snack or cake: {string.Join(", ", pictures.Select(p => p.Key))}.");

    private OrderData ReadThumbnail(Node thumbnail)
    {
        var pictures = Pictures(thumbnail);
        var names = pictures.Select(picture => picture.Key).ToList();
        if (names.Select(cups.GetValueOrDefault).OfType<CupDetail>().FirstOrDefault() is { } cup)
        {
            return new DrinkOrderData(ReadDrink(cup, pictures), cup);
        }

        if (names.Select(snacks.GetValueOrDefault).OfType<SnackDetail>().FirstOrDefault() is { } snack)
        {
            var dish = snack.Data(0);
            ToppingsIn(pictures, snack.thumbnailLocation.addOnSprites).ForEach(dish.AddAddOn);
            return new SnackOrderData(dish, snack);
        }

        return names.Select(cakes.GetValueOrDefault).OfType<CakeDetail>().FirstOrDefault() is { } cake
            ? new CakeOrderData(cake.Data(0, Potion(pictures[cake.thumbnailLocation.bottomSprite].First())), cake)
            : throw Unreadable(pictures);
    }

    /// <summary>Each layer has a picture of its own height, tinted with its colour.</summary>
    private CupData ReadDrink(CupDetail cup, ILookup<string, Color> pictures)
    {
        var (art, drink) = (cup.thumbnailData, new CupData(cup.cupSize));
        var layers = Enumerable.Range(0, art.FillCount).Select(art.FillForIndex).Where(pictures.Contains);
        foreach (var layer in layers)
        {
            drink.AddFill(Potion(pictures[layer].First()));
        }

        var drawn = Enumerable.Range(0, art.addOnSprites.Count).Select(art.AddOnKeyForIndex).ToList();
        ToppingsIn(pictures, drawn).ForEach(drink.AddAddOn);
        foreach (var (index, _) in art.runeSprites.Index().Where(rune => pictures.Contains(rune.Item)))
        {
            drink.AddRune(runes[index].RuneData());
        }

        return drink;
    }

    /// <summary>The add-ons whose pictures show, where the art lists its pictures by the add-on's index.</summary>
    private List<AddOnData> ToppingsIn(ILookup<string, Color> pictures, List<string> byIndex) =>
    [
        .. byIndex.Index().Where(entry => entry.Item is { Length: > 0 } && pictures.Contains(entry.Item))
            .Select(entry => Catalogs.AddOns.AddOnDataForKey(addOns[entry.Index].key)),
    ];

    /// <summary>The boon's picture comes with its bundle, so until then the bubble shows none.</summary>
    private BoonOrderData ReadBoon(Sprite picture) => boons.TryGetValue(picture.Name, out var boon)
        ? new BoonOrderData(boon.BoonData(), boon)
        : throw new DriverException($"A boon's bubble shows {picture.Name}, which is no boon.");
}
