namespace Brewtide.Framework;

/// <summary>Is told which page a <see cref="ScrollRectSnap"/> shows.</summary>
public interface IScrollSnap
{
    void ChangeScreen(int index);
}
