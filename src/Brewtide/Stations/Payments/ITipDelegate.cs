namespace Brewtide.Stations;

/// <summary>Whoever left a payment.</summary>
public interface ITipDelegate
{
    /// <summary>The payment is off the counter for good: earned or stolen.</summary>
    void AcceptedTip();
}
