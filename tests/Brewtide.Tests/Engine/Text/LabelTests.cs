/*
 * Checks how a label lays out and paints its text. Layout tests show a label in a box of known
 * size and read back its line count, shown size and overflow; the colour test reads the painted
 * pixels instead. A changed text gets a Game.Step before it is measured or drawn.
 */
using Brewtide.Tests.Engine.UI;

namespace Brewtide.Tests.Engine.Text;

public sealed class LabelTests : UiTest
{
    /// <summary>
    /// An empty line counts, so "Mint\n\ntea" has three. A single long word shrinks at width 120,
    /// but at 60 it is broken over two lines and still overflows.
    /// </summary>
    [Theory]
    [InlineData("Mint tea", 200, 30, 1, false, false)]
    [InlineData("Mint tea with honey", 110, 60, 2, false, false)]
    [InlineData("Mint\n\ntea", 200, 90, 3, false, false)]
    [InlineData("Mint tea with honey", 160, 24, 1, true, false)]
    [InlineData("Pfefferminztee", 120, 90, 1, true, false)]
    [InlineData("Pfefferminztee", 60, 90, 2, true, true)]
    [InlineData("Mint tea with honey and a slice of lemon", 160, 20, 2, true, true)]
    [InlineData("<color=#FF0000><size=20>Mint</size></color> tea", 90, 24, 1, false, false)]
    public void ATextWrapsThenShrinksThenOverflows(string text, int width, int height, int lines, bool shrinks, bool overflows)
    {
        Show(Ui.Label(text, TextStyle.Default).Sized(width, height).Out(out Label label));

        Assert.Equal((lines, shrinks, overflows), (label.LineCount, label.ShownSize < label.FontSize, label.Overflows));
        Assert.Equal(overflows, UiCheck.Faults().Any());
    }

    /// <summary>
    /// The box holds two characters but not three. In the second case 。 may not begin a line, and
    /// in the third 「 may not end one, so a third line is needed.
    /// </summary>
    [Theory]
    [InlineData("ああああ", 2)]
    [InlineData("ああ。あ", 3)]
    [InlineData("あ「ああ", 3)]
    public void JapaneseBreaksBetweenCharactersButKeepsPunctuationWithItsWord(string text, int lines)
    {
        Show(Ui.Label("ああ", TextStyle.Default).Out(out Label label));
        label.Node.Wide(label.Box.Size.X * 1.1f);

        label.Text = text;
        Game.Step();

        Assert.Equal((lines, false), (label.LineCount, label.Overflows));
    }

    /// <summary>
    /// The box holds five characters, so nine or ten would fit two lines; a third shows a break
    /// made early, at a phrase. In the last case 赤い would fill only two places of five, and the
    /// line runs on.
    /// </summary>
    [Theory]
    [InlineData("小さなコイン袋です", 3)]
    [InlineData("今日は、ありがとうね", 3)]
    [InlineData("赤いポーションです", 2)]
    public void AWellFilledJapaneseLineEndsWithItsPhrase(string text, int lines)
    {
        Show(Ui.Label("あああああ", TextStyle.Default).Out(out Label label));
        label.Node.Wide(label.Box.Size.X * 1.02f);

        label.Text = text;
        Game.Step();

        Assert.Equal(lines, label.LineCount);
    }

    [Fact]
    public void NestedColoursAndTheOutlineAreDrawnAndFollowTheText()
    {
        var style = new TextStyle { Size = 80, Outline = new Color(0, 0, 1) };
        Show(Ui.Label("<color=#FF0000>I<color=#00FF00FF>I</color>I</color>I", style).Out(out Label label));
        Assert.Equal(["FF0000", "00FF00", "FF0000", "FFFFFF"], PureColours().Where(colour => colour != "0000FF"));

        label.Text = "I";
        Game.Step();
        Assert.Equal(["0000FF", "FFFFFF", "0000FF"], PureColours());
    }

    /// <summary>The stripes of full colour along the middle of the screen.</summary>
    private static List<string> PureColours()
    {
        var line = Painter.Capture(Rect.Around(Pixel(0, 0), new Vector2(200, 2)));
        var colours = Enumerable.Range(0, line.Width).Select(x => line.GetPixel(x, 0).ToHex()[..6])
            .Where(colour => colour is "FF0000" or "00FF00" or "0000FF" or "FFFFFF").ToList();
        // Runs of one colour become one entry; blended edge pixels were dropped before, so they do
        // not split a run.
        return [.. colours.Where((colour, i) => i == 0 || colour != colours[i - 1])];
    }
}
