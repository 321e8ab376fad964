namespace Brewtide.Constants;

/// <summary>The bands in which the shop floor is drawn; lower draws first.</summary>
public enum SortingOrderGroup
{
    Background = -500,
    Walkway_1 = -160,
    Walkway_2 = -140,
    Walkway_3 = -120,
    Customers = -100,
    GoblinThiefBody = -90,
    Counter = -80,
    GoblinThiefHand = -70,
    ServingCups = -60,
    ServingCupsPourable = -20,
    Runes = 20,
    Grill = 40,
    Snacks = 60,
    SmallTable = 80,
    Stove = 90,
    Cakes = 100,
    Addons = 120,
    Table = 140,
    Tools = 160,
    Boons = 180,
    TableTop = 300,
    Dispensers = 320,
    MixingCups = 340,
    Draggables = 360,
    UI = 380,
}
