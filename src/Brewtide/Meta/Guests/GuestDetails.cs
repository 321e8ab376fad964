namespace Brewtide.Meta;

/// <summary>Tells the panel that the details have gone.</summary>
public sealed class GuestDetails : Component
{
    public GuestPanel? guestPanel;

    public void DidHide() => guestPanel?.DidHideDetails();
}
