namespace Brewtide.Meta;

/// <summary>A screen that gives way to the market's coins or gems.</summary>
public interface ICurrencyButtons
{
    void DidPressCoins();

    void DidPressGems();
}
