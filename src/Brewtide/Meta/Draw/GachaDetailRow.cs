/*
 * Shows a result line in one of three layouts. Each public method calls Arrange to switch the
 * nodes and then fills the texts of its layout, so a row can be reused for another kind of line.
 */
namespace Brewtide.Meta;

/// <summary>A line of the draw's result: one text, a titled value, or a titled change of value.</summary>
public sealed class GachaDetailRow : Component
{
    public required Node singleRow;
    public required Label singleRowText;
    public required Node doubleRow;
    public required Label doubleTitleText;
    public required Label doubleSingleText;
    public required Node change;
    public required Label doublePreviousText;
    public required Label doubleCurrentText;

    public void UseSingleRow(string text)
    {
        Arrange(title: null, showsChange: false);
        singleRowText.Text = text;
    }

    public void UseDoubleRowSingleValue(string title, string value)
    {
        Arrange(title, showsChange: false);
        doubleSingleText.Text = value;
    }

    public void UseDoubleRowDoubleValue(string title, string previous, string current)
    {
        Arrange(title, showsChange: true);
        (doublePreviousText.Text, doubleCurrentText.Text) = (previous, current);
    }

    /// <summary>
    /// Only a null title selects the single row; an empty one still gives the double row. For a
    /// title with values 5 and 8, the double row and the change node are active and the single
    /// value is hidden.
    /// </summary>
    private void Arrange(string? title, bool showsChange)
    {
        singleRow.SetActive(title is null);
        doubleRow.SetActive(title is not null);
        doubleTitleText.Text = title ?? "";
        doubleSingleText.Node.SetActive(!showsChange);
        change.SetActive(showsChange);
    }
}
