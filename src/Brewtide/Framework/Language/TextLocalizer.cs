namespace Brewtide.Framework;

/// <summary>
/// A label that is given keys and shows their texts. Once started, it does not follow a change of language.
/// </summary>
public sealed class TextLocalizer : Label
{
    private string key = "";

    /// <summary>Set to a key; reads as the key's text, which is empty if there is none.</summary>
    public override string Text
    {
        set
        {
            key = value;
            base.Text = key.Localize() ?? "";
        }
    }

    public string text
    {
        get => Text;
        set => Text = value;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Text = key;
        if (key.Length > 0 && Text.Length == 0)
        {
            Log.Failure($"{Node.Path} has no text for the key \"{key}\".");
        }
    }
}
