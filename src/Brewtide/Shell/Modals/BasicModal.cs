/*
 * Shows a title, a message and a button, and passes the player's answer to a delegate. The owner
 * sets the texts, either directly or by key, and the delegate before the modal is used. Confirm
 * reports without closing, while Close reports and then destroys the node.
 */
namespace Brewtide.Shell;

/// <summary>A title and a message over a button. Closing it destroys it.</summary>
public class BasicModal : Component
{
    public required LocalizedLabel title;
    public required LocalizedLabel description;
    public required LocalizedLabel buttonText;
    public required Node confirmButton;
    public Node? closeButton;
    public IModal? modalDelegate;

    public virtual void ActivateClose(bool enabled) => closeButton?.SetActive(enabled);

    public virtual void SetString(string title, string description, string button) =>
        (this.title.Text, this.description.Text, buttonText.Text) = (title, description, button);

    /// <summary>Takes keys. Null leaves a text as it is.</summary>
    public virtual void SetLocalizedString(string? title, string? description, string? button)
    {
        SetKey(this.title, title);
        SetKey(this.description, description);
        SetKey(buttonText, button);
    }

    /// <summary>
    /// The modal stays open, so closing it is up to the delegate; without one, nothing happens.
    /// </summary>
    public virtual void Confirm() => modalDelegate?.DidPressConfirm(this);

    public virtual void Close()
    {
        // Called before the node is destroyed, so the delegate can still read the modal it is
        // handed.
        modalDelegate?.DidCloseModal(this);
        Node.Destroy();
    }

    protected static void SetKey(LocalizedLabel label, string? key)
    {
        if (key is not null)
        {
            label.Key = key;
        }
    }
}
