namespace Brewtide.Shell;

/// <summary>A picture beside two counts: what went well, and what did not.</summary>
public sealed class EvalDescriptionBox : Component
{
    public required Image thumbnail;
    public required Label title1;
    public required Label value1;
    public required Label title2;
    public required Label value2;

    public void SetValues(Sprite? sprite, string title1, string value1, string title2, string value2)
    {
        thumbnail.Sprite = sprite;
        (this.title1.Text, this.value1.Text) = (title1, value1);
        (this.title2.Text, this.value2.Text) = (title2, value2);
    }
}
