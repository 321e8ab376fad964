namespace Brewtide.Engine;

/// <summary>
/// Where a line may end: after blanks and hyphens, and between Chinese or Japanese characters unless that
/// would strand a punctuation mark. Korean is written with blanks, and breaks at those.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "!%),.:;?]}’”…‥、。，．：；！？）］｝〉》」』】〕・ー～〜％々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    private const string NeverLast = "([{$+‘“（［｛〈《「『【〔￥";

    private const string Pauses = "…、。，：；！？）」』”を";

    private const string PolitePrefixes = "おご";

    public static bool IsBlank(char c) => c is ' ' or '\u3000' or '\u200B';

    public static bool MayBreakBetween(char before, char after)
    {
        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        return IsBlank(before)
            || (before is '-' or '–' or '—' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after);
    }

    /// <summary>
    /// Whether a possible break also reads well. Chinese and Japanese do not mark their words, but a phrase
    /// ends at a pause, and in Japanese where the endings and particles in hiragana give way to another script.
    /// </summary>
    public static bool EndsAPhrase(char before, char after) =>
        IsBlank(before)
        || Pauses.Contains(before)
        || (IsHiragana(before) && !IsHiragana(after) && !PolitePrefixes.Contains(before))
        || (IsHiragana(before) && PolitePrefixes.Contains(after))
        || !(IsIdeographic(before) || IsIdeographic(after));

    private static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u31F0' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
