namespace Brewtide.Meta;

/// <summary>Shows more about the guest whose info button was pressed.</summary>
public interface IGuestDetailsInfoDelegate
{
    void DidPressGuestInfo();
}
