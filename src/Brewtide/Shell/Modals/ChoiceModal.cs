namespace Brewtide.Shell;

/// <summary>A modal with a yes and a no. It outlives a no, so that it can ask again.</summary>
public class ChoiceModal : BasicModal
{
    public required LocalizedLabel button2Text;

    public virtual void SetString(string title, string description, string yesButton, string? noButton)
    {
        SetString(title, description, yesButton);
        if (noButton is not null)
        {
            button2Text.Text = noButton;
        }
    }

    public virtual void SetLocalizedString(string? title, string? description, string? yesButton, string? noButton)
    {
        SetLocalizedString(title, description, yesButton);
        SetKey(button2Text, noButton);
    }

    public override void Close() => modalDelegate?.DidCloseModal(this);
}
