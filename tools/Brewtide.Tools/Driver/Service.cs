using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Stations;
using Brewtide.Tutorial;

namespace Brewtide.Tools;

/// <summary>Stages customers in a <see cref="Headless"/> day as a tutorial would, and serves them as a player does.</summary>
public static class Service
{
    private static readonly FillColorNames[] BaseColours =
        [FillColorNames.Red, FillColorNames.Yellow, FillColorNames.Blue, FillColorNames.White, FillColorNames.Black];

    public static CustomerArea Area => Scene.Find<CustomerArea>()!;

    /// <summary>Opens the shop with its clock stopped and nobody coming.</summary>
    public static Headless OpenEmptyShop(this Headless game)
    {
        if (Scene.Name != Shell.SceneNames.Game)
        {
            game.GoTo(Shell.SceneNames.Game);
        }

        Direct("PauseCustomerWalkin", "IsPaused", true);
        game.OpenShop();
        Direct("PauseTimeAction", "IsPaused", true);
        return game;
    }

    /// <summary>Broadcasts a tutorial's action.</summary>
    public static void Direct(string action, string key, bool value) =>
        EventManager.Current.TriggerEvent(new TutorialActionEvent(action, new() { { key, value.ToString() } }));

    /// <summary>Sends a customer in, and waits until they have sat down and put out their cups.</summary>
    /// <param name="orders">As a tutorial writes them: "0|2|1,4||;1|0" is red under blue, and the first snack.</param>
    /// <param name="skin">Its race must be one of the venue's.</param>
    public static Customer Seat(this Headless game, string orders, int seat = 1, string skin = "human_farmer")
    {
        var race = skin.StartsWith("guest_", StringComparison.Ordinal) ? skin : skin.Split('_')[0];
        var look = Catalogs.Customers.GetCustomerSkinsForRace(race)!.Single(look => look.skinKey == skin);
        EventManager.Current.TriggerEvent(new TutorialActionEvent("SpawnCustomer", new()
        {
            { "Index", $"{seat}" }, { "RaceKey", race }, { "PresetKey", look.presetKey }, { "SkinKey", skin },
            { "Orders", orders }, { "Direction", "LTR" },
        }));
        return game.WaitForCustomer(seat);
    }

    public static Customer WaitForCustomer(this Headless game, int seat)
    {
        game.WaitUntil(() => Area.customers.GetValueOrDefault(seat)?.canReceiveOrder == true, 30, $"a customer in seat {seat}");
        game.Wait(0.3f);
        return Area.customers[seat];
    }

    /// <summary>Mixes a fill value in a cup of the rack.</summary>
    public static Cup MixColour(this Headless game, int colour, int slot = 0) =>
        game.Mix(slot, [.. BaseColours.Where(part => (colour & (int)part) != 0)]);

    /// <summary>Mixes each layer, pours it into the cup, and waits for the pour to end.</summary>
    public static void Pour(this Headless game, ServingCup cup, params int[] colours)
    {
        foreach (var colour in colours)
        {
            game.Drag(game.MixColour(colour).Node, cup.Node);
            game.WaitUntil(() => !cup.isPouring, 5, "the pour to end");
        }
    }

    /// <summary>Drops something on the customer's body.</summary>
    public static void Hand(this Headless game, Node thing, Customer customer) => game.Drag(thing, customer.parts.dropArea.Node);
}
