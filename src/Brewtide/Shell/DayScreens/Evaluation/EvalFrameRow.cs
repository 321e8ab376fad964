namespace Brewtide.Shell;

/// <summary>A sum on the evaluation screen, which counts up as amounts are added to it.</summary>
public sealed class EvalFrameRow : Component
{
    public required LocalizedLabel title;
    public required Label value;

    /// <summary>Shows what is being added.</summary>
    public required Label extra;
    public required Image thumbnail;
    public required Animator animator;

    private Routine? countRoutine;

    public void SetValues(string title, string value, Sprite? thumbnail)
    {
        this.thumbnail.Sprite = thumbnail;
        this.title.Text = title;
        this.value.Text = value;
        RemoveExtraText();
    }

    public void RemoveExtraText() => extra.Text = "";

    /// <summary>Takes over from a count that is still running, so the newest sum is the one that stays.</summary>
    public void ChangeValue(float origValue, float addValue, float totalDuration)
    {
        animator.SetTrigger("Show");
        extra.Text = Constants.Constants.FormattedChange(addValue);
        countRoutine?.Stop();
        countRoutine = StartRoutine(Count(origValue, addValue, totalDuration));
    }

    public void ChangeTitle(string newTitle)
    {
        animator.SetTrigger("Bonus");
        title.Key = newTitle;
    }

    private IEnumerator<Wait> Count(float start, float added, float duration)
    {
        foreach (var progress in Lapse.Over(duration))
        {
            value.Text = Constants.Constants.FormattedWhole(start + (added * progress));
            yield return Wait.Frame;
        }

        value.Text = Constants.Constants.FormattedWhole(start + added);
    }
}
