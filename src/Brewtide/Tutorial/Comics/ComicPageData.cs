namespace Brewtide.Comics;

/// <summary>A page's pictures, in the order in which they are read.</summary>
public sealed class ComicPageData
{
    public required List<ComicPanelData> panels;
}
