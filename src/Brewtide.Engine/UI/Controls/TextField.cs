namespace Brewtide.Engine;

/// <summary>One line of typed text. A press gives it the keyboard, and a press elsewhere takes that away.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1;

    private float lastTyped;

    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It should not read tags.</summary>
    public required Label Label { get; init; }

    /// <summary>Blinks while the field has the keyboard; a row keeps it behind the label.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Active while there is no text.</summary>
    public Node? Hint { get; init; }

    public int MaxLength { get; set; } = 24;

    public bool HasFocus { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Label.Text)
            {
                Label.Text = value;
                Hint?.SetActive(value.Length == 0);
                Changed?.Invoke(value);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Pointer.WentDown)
        {
            HasFocus = UiHits.PressedAt(Pointer.Position) == Node;
        }

        var isTyping = HasFocus && IsUsable;
        foreach (var character in isTyping ? Keys.Typed : "")
        {
            Type(character);
        }

        var isLit = isTyping && (Time.UnscaledNow - lastTyped) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Tint = isLit ? Color.White : Color.Clear;
    }

    private void Type(char character)
    {
        lastTyped = Time.UnscaledNow;
        if (character == '\n')
        {
            Submitted?.Invoke(Text);
        }
        else if (character == '\b' && Text.Length > 0)
        {
            Text = Text[..^1];
        }
        else if (!char.IsControl(character) && !char.IsSurrogate(character) && Text.Length < MaxLength)
        {
            Text += character;
        }
    }
}
