/*
 * Builds the credits once, at the start, as a single rich-text string: blank lines, the title with
 * a colour for each letter, a by-line, then a translated heading and list of names for each
 * section. Taps are compared only by the time between them.
 */
using System.Text;
using Brewtide.Framework;
using Vexlore.UI;

namespace Brewtide.Shell;

/// <summary>The rolling credits. A double tap closes them.</summary>
public sealed class AboutFrame : FadeInFrame
{
    private const string Title = "BREW TIDE";
    private const int BlankLines = 4;

    private static readonly string[] LetterColors = ["FFC23F", "FF9478", "F45FAE", "C3A5EE", "8FE8D2", "B6EE5E"];

    /// <summary>
    /// Each entry is part of two translation keys, so a new one needs both a heading and a list of
    /// names.
    /// </summary>
    private static readonly string[] Sections =
    [
        "Game Designer", "Developers", "Art Director", "Artists", "Sound Designer", "Voiceover Talents", "QA Testers",
        "Beta Testers", "Special Thanks To",
    ];

    public required Label creditsText;
    public required ScrollView scrollRect;
    public float doubleTapTime = 0.2f;

    /// <summary>
    /// Makes the gap before the first tap infinite, so that it can't pass for the second tap of a
    /// pair.
    /// </summary>
    private float lastTapTime = float.NegativeInfinity;

    public void DidTap()
    {
        if (Time.Now - lastTapTime < doubleTapTime)
        {
            DidPressBack();
        }

        lastTapTime = Time.Now;
    }

    public override void DidPressBack() => BTFrameManager.Instance.HideCurrent(animated: true);

    protected override void OnStart()
    {
        var credits = new StringBuilder().Append('\n', BlankLines).Append("<size=92>")
            .AppendJoin("", Title.Select((letter, i) => $"<color=#{LetterColors[i % LetterColors.Length]}FF>{letter}</color>"))
            .Append("</size>\n").Append("Credits.By Vexlore".Translate());
        foreach (var section in Sections)
        {
            credits.Append("\n\n<color=#FFC23FFF><size=64>").Append($"Credits.{section}".Translate())
                .Append("</size></color>\n").Append($"Credits.Names.{section}".Translate());
        }

        creditsText.Text = credits.ToString();
    }
}
