namespace Brewtide.Meta;

/// <summary>Tells the panel that the name banner has slid out of the details' way.</summary>
public sealed class GuestBanner : Component
{
    public GuestPanel? guestPanel;

    public void DidSlideUp() => guestPanel?.ShowDetails();
}
