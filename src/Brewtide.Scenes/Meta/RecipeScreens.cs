using Brewtide.Meta;

namespace Brewtide.Scenes;

/// <summary>The recipe book and its rows.</summary>
public static class RecipeScreens
{
    private const float CupStep = 124;

    [Template]
    public static Node RecipeBook()
    {
        var list = Ui.List("Recipes", Axis.Vertical, 0, new Margins(Kit.Gap, 0, Kit.Gap, Kit.Gap));
        var book = Kit.Panel(
            "recipe_book",
            Kit.Scrolling(list).Stretched(48, 60, 44, 46),
            Showcase.Spinner(out var spinner),
            Kit.Ribbon("RecipesFrame.Title", 412, Hue.Purple)
                .Centered(Anchor.Top, 0, 16)).Sized(860, 584).At(0, -16).Blocking();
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
                .Wide(480).At(0, -4))
        .With(new RecipeTitleItem { backgroundImage = stripe, title = title });

    private static Node Potion() =>
        Row(
            out var stripe,
            out var title,
            420,
            Ui.Image(null).Scaled(1.5f).Centered(Anchor.Left, 58).Out(out Image picture))
            .With(new RecipePotionItem { backgroundImage = stripe, title = title, potionImage = picture });

    private static Node Primary() =>
        Row(out var stripe, out var title, 420, Result(out var result))
            .With(new RecipePrimaryItem { backgroundImage = stripe, title = title, resultCup = result });

    private static Node Secondary() =>
        Row(
            out var stripe,
            out var title,
            170,
            Result(out var result),
            Ingredient(0, out var first),
            Ingredient(1, out var second))
            .With(new RecipeSecondaryItem
            {
                backgroundImage = stripe,
                title = title,
                resultCup = result,
                ingredientCup1 = first,
                ingredientCup2 = second,
            });

    private static Node Tertiary() =>
        Row(
            out var stripe,
            out var title,
            170,
            Result(out var result),
            Ingredient(0, out var first),
            Ingredient(1, out var second),
            Ingredient(2, out var third))
        .With(new RecipeTertiaryItem
        {
            backgroundImage = stripe,
            title = title,
            resultCup = result,
            ingredientCup1 = first,
            ingredientCup2 = second,
            ingredientCup3 = third,
        });

    private static Node Row(out Image stripe, out LocalizedLabel title, float titleWidth, params Node[] pictures) =>
        Ui.Box(
            "Recipe",
            Ui.Image("panel_round").Stretched(0, 2, 0, 2).Out(out stripe),
            Ui.Text("", Styles.Heading.Light().Left()).Pinned(Anchor.Left, 126).Sized(titleWidth, 40).Out(out title))
        .With(pictures);

    private static Node Result(out RecipeCup cup) => Cup(out cup).Centered(Anchor.Left, 58);

    private static Node Ingredient(int place, out RecipeCup cup) =>
        Ui.Box(
            "Ingredient",
            Ui.Image(place == 0 ? "recipe_equals" : "recipe_plus").At(-CupStep / 2, 0),
            Cup(out cup).Scaled(0.9f))
            .Centered(Anchor.Left, 400 + (place * CupStep));

    private static Node Cup(out RecipeCup cup) =>
        Ui.Box(
            "Cup",
            Ui.Image("panel_round", Palette.Parchment).Sized(84, 82),
            Ui.Image(null).Out(out Image back),
            Ui.Image(null).Out(out Image fill),
            Ui.Image(null).Out(out Image front))
        .With(cup = new RecipeCup { cupBack = back, cupFill = fill, cupFront = front });
}
