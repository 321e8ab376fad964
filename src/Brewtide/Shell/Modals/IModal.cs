namespace Brewtide.Shell;

/// <summary>Hears how a modal was answered.</summary>
public interface IModal
{
    void DidCloseModal(BasicModal modal);

    void DidPressConfirm(BasicModal modal);
}
