namespace Brewtide.Data;

/// <summary>One customer's visit. The day adds its bonuses to this, never to the blueprint.</summary>
public sealed class CustomerData
{
    public required string key;
    public required string levelKey;
    public float maxPatience;
    public required UpgradeString tipValues;
    public required UpgradeString satisfactionRating;
    public required PreferenceString drinkPreference;
    public CustomerVoices? voiceSet;
    public CustomerKey? customerKey;
    public required PaymentBonus paymentBonus;
    public GuestRarity customerRarity;
    public CustomerParticle? customerParticle;

    /// <summary>The mood, from 0 upwards, of a customer with this many seconds of patience left.</summary>
    public int SatisfactionRatingForPatience(float patience)
    {
        var level = satisfactionRating.Count - 1;
        while (level > 0 && satisfactionRating.GetFloatForLevel(level) >= patience / maxPatience)
        {
            level--;
        }

        return level;
    }
}
