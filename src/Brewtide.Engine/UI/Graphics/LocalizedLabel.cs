namespace Brewtide.Engine;

/// <summary>
/// A label that shows the text of a key, and follows the language. Setting its text directly lets go of the key.
/// </summary>
public class LocalizedLabel : Label
{
    private string key = "";
    private object?[] parameters = [];

    public string Key
    {
        get => key;
        set => Show(value, parameters);
    }

    /// <summary>What fills the placeholders {0}, {1} and so on.</summary>
    public object?[] Parameters
    {
        get => parameters;
        set => Show(key, value);
    }

    public override string Text
    {
        set
        {
            key = "";
            base.Text = value;
        }
    }

    public void Show(string textKey, params object?[] values)
    {
        (key, parameters) = (textKey, values);
        base.Text = Strings.Format(key, parameters);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Strings.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Strings.LanguageChanged -= Translate;
    }

    private void Translate()
    {
        if (key.Length > 0)
        {
            Show(key, parameters);
        }
    }
}
