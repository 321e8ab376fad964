/*
 * Builds the recipe book pop-up and the rows that fill its list. RecipeBook makes the list and the
 * book, then gives the RecipesFrame five row methods as method groups, so building the book builds
 * no row. Each cup or potion row goes through Row, which lays the content over a striped
 * background. The small helpers hand their labels, images and cups back through out parameters.
 * Those arguments are evaluated before With is called, so the row's item component can take them
 * in its initializer.
 */
using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The recipe book and its rows.</summary>
public static class RecipeScreens
{
    /// <summary>
    /// Centre of the result tile, measured from the row's left edge. The tile is 84 wide, so it
    /// spans 10 to 94 and leaves 14 before the words at TextX.
    /// </summary>
    private const float ResultX = 52;
    private const float TextX = 108;
    /// <summary>
    /// Distance between the centres of neighbouring ingredient cups; half of it places the sign
    /// between them.
    /// </summary>
    private const float CupStep = 96;

    [Template]
    public static Node RecipeBook()
    {
        var list = Ui.List("Recipes", Axis.Vertical, 0, new Margins(Kit.Gap, 0, Kit.Gap, Kit.Gap));
        var book = Kit.Panel(
            "recipe_book",
            Ui.Image("recipe_spine").Stretched(296, 19, 620, 41),
            Frontispiece().Placed(50, 60, 260, 470),
            Kit.Scrolling(list).Stretched(346, 60, 44, 46),
            Showcase.Spinner(out var spinner),
            Kit.Ribbon("RecipesFrame.Title", 412, Hue.Purple)
                .Centered(Anchor.Top, 0, 16)).Sized(980, 584).At(0, -16).Blocking();
        // The frame has to exist before the book is made closable, because the close handler is
        // one of its methods.
        var frame = new RecipesFrame
        {
            scroller = list.Require<RecyclingList>(),
            loadingIndicator = spinner,
            titleItemCellViewPrefab = Heading,
            potionItemCellViewPrefab = Potion,
            primaryItemCellViewPrefab = Primary,
            secondaryItemCellViewPrefab = Secondary,
            tertiaryItemCellViewPrefab = Tertiary,
        };
        return Kit.PopUp(frame, book.Closable(frame.DidPressBack));
    }

    private static Node Heading() =>
        Ui.Box(
            "Heading",
            Ui.Image("panel_round").Stretched().Out(out Image stripe),
            Kit.Panel(
                "recipe_heading",
                Ui.Text("", Styles.Heading with { Size = 28 }).Stretched(44, 18, 44, 26).Out(out LocalizedLabel title))
                .Wide(440).At(0, -4))
        .With(new RecipeTitleItem { backgroundImage = stripe, title = title });

    private static Node Frontispiece() =>
        Ui.Box(
            "Frontispiece",
            Kit.Sunburst(270).At(0, 90),
            Ui.Icon("loading_cauldron_still", 250).At(0, 90),
            Kit.Divider(200).At(0, -62),
            Ui.Text("RecipesFrame.Hint", Styles.Body with { Size = 20 }).At(0, -150).Sized(236, 150));

    /// <summary>
    /// The note has an empty key here and goes to the item with the title; the picture is enlarged
    /// inside the tile.
    /// </summary>
    private static Node Potion() =>
        Row(
            out var stripe,
            NameOverNote("", out var title, out var note),
            Tile(Ui.Image(null).Scaled(1.3f).Out(out Image picture)).Centered(Anchor.Left, ResultX))
        .With(new RecipePotionItem { backgroundImage = stripe, title = title, note = note, potionImage = picture });

    /// <summary>
    /// The note has a fixed key, so its label is discarded and the item holds only title,
    /// background and cup.
    /// </summary>
    private static Node Primary() =>
        Row(out var stripe, NameOverNote("RecipesFrame.Unmixed", out var title, out _), Result(out var result))
            .With(new RecipePrimaryItem { backgroundImage = stripe, title = title, resultCup = result });

    /// <summary>
    /// Places count from the right: the first cup is at 46 + 96 = 142 from the right edge and the
    /// second at 46, so the signs read as result = first + second.
    /// </summary>
    private static Node Secondary() =>
        Row(
            out var stripe,
            MixName(out var title),
            Result(out var result),
            Ingredient("recipe_equals", 1, out var first),
            Ingredient("recipe_plus", 0, out var second))
            .With(new RecipeSecondaryItem
            {
                backgroundImage = stripe,
                title = title,
                resultCup = result,
                ingredientCup1 = first,
                ingredientCup2 = second,
            });

    /// <summary>
    /// Three places, 2, 1 and 0, put the cups at 238, 142 and 46 from the right edge. The equals
    /// sign has to stay with the highest place.
    /// </summary>
    private static Node Tertiary() =>
        Row(
            out var stripe,
            MixName(out var title),
            Result(out var result),
            Ingredient("recipe_equals", 2, out var first),
            Ingredient("recipe_plus", 1, out var second),
            Ingredient("recipe_plus", 0, out var third))
        .With(new RecipeTertiaryItem
        {
            backgroundImage = stripe,
            title = title,
            resultCup = result,
            ingredientCup1 = first,
            ingredientCup2 = second,
            ingredientCup3 = third,
        });

    private static Node Row(out Image stripe, params Node[] content) =>
        Ui.Box("Recipe", Ui.Image("recipe_row").Stretched(0, 2, 0, 2).Out(out stripe)).With(content);

    private static Node NameOverNote(string noteKey, out LocalizedLabel title, out LocalizedLabel note) =>
        Ui.Box(
            "Words",
            Ui.Text("", Styles.Heading.Light().Left()).Stretched(0, 14, 0, 50).Out(out title),
            Ui.Text(noteKey, Styles.Body.Left() with { Size = 19, Color = Palette.Parchment })
                .Stretched(0, 46, 0, 12).Out(out note))
        .Stretched(TextX, 0, 12, 0);

    private static Node MixName(out LocalizedLabel title) =>
        Ui.Text("", Styles.Heading.Light().Left()).Pinned(Anchor.Left, TextX).Sized(140, 40).Out(out title);

    private static Node Result(out RecipeCup cup) => Cup(out cup).Centered(Anchor.Left, ResultX);

    /// <summary>
    /// The box is centred on its cup, so a sign at -48 falls midway to the cup on its left, or
    /// before the first cup. At 0.78 a tile is about 66 wide, which leaves about 30 between cups
    /// for the sign.
    /// </summary>
    private static Node Ingredient(string sign, int placeFromRight, out RecipeCup cup) =>
        Ui.Box("Ingredient", Ui.Image(sign).At(-CupStep / 2, 0).Scaled(0.8f), Cup(out cup).Scaled(0.78f))
            .Centered(Anchor.Right, 46 + (placeFromRight * CupStep));

    /// <summary>
    /// The order of the images matters: the fill goes between back and front. They start without a
    /// picture, and the one RecipeCup is both attached to the tile and handed out.
    /// </summary>
    private static Node Cup(out RecipeCup cup) =>
        Tile(Ui.Image(null).Out(out Image back), Ui.Image(null).Out(out Image fill), Ui.Image(null).Out(out Image front))
            .With(cup = new RecipeCup { cupBack = back, cupFill = fill, cupFront = front });

    private static Node Tile(params Node[] layers) =>
        Ui.Box("Tile", Ui.Image("panel_round", Palette.Parchment).Sized(84, 82)).With(layers);
}
