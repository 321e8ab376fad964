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

    private static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u312F') or (>= '\u31F0' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFF00' and <= '\uFF9F');
}
