namespace Brewtide.Meta;

/// <summary>A screen that can offer more gems without closing.</summary>
public interface IGemSource
{
    void ShowMoreGems();
}
