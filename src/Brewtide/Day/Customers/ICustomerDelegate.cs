namespace Brewtide.Day;

/// <summary>Whoever seated a customer.</summary>
public interface ICustomerDelegate
{
    /// <summary>The seat can be given to somebody else.</summary>
    void SpaceVacated(int position, bool special);

    /// <summary>The customer has reached the end of the street.</summary>
    void DidLeaveShop(Customer customer);
}
