namespace Brewtide.Data;

/// <summary>A race, a boss or a guest: how long they wait, what they like, how they tip, and how they may look.</summary>
public sealed class CustomerBlueprint
{
    public required string key;

    /// <summary>A guest's key among the saved guest levels; empty for anyone else.</summary>
    public string levelKey = "";

    [AboveZero]
    public required float maxPatience;

    /// <summary>The share of the bill that is tipped, by satisfaction level.</summary>
    [NotBelowZero]
    public required UpgradeString tipValues;

    /// <summary>The share of their patience that must be left, by satisfaction level.</summary>
    [NotBelowZero]
    public required UpgradeString satisfactionRating;

    /// <summary>The weights of red, yellow, blue, white and black.</summary>
    [NotBelowZero]
    public required PreferenceString drinkPreference;

    public PaymentBonus bonus = new();
    public required CustomerSkin[] skinKeys;
    public CustomerParticle? customerParticle;

    /// <summary>A new record for one visit, as yet without a look or a voice.</summary>
    public CustomerData CustomerData() => new()
    {
        key = key,
        levelKey = levelKey,
        maxPatience = maxPatience,
        tipValues = tipValues,
        satisfactionRating = satisfactionRating,
        drinkPreference = drinkPreference,
        paymentBonus = bonus,
        customerParticle = customerParticle,
    };
}
