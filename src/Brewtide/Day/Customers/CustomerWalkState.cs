namespace Brewtide.Day;

/// <summary>Where a customer is on the way through the shop.</summary>
public enum CustomerWalkState
{
    Walkin,
    Wait,
    Walkout,
    Exit,
}
