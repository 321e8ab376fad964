namespace Brewtide.Day;

/// <summary>The evil eye that has settled on a customer.</summary>
public interface ICustomerEvilEyeDelegate
{
    void CustomerHasLeft();
}
