namespace Brewtide.Data;

/// <summary>The seasonal events, each with art of its own.</summary>
public enum LootEvent
{
    None = -1,
    Valentines = 0,
    LunarNewYear = 1,
    Easter = 2,
    Halloween = 3,
    DayOfTheDead = 4,
    Holiday = 5,
    Anniversary = 6,
}
