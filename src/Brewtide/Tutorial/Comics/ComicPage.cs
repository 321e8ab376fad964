/*
 * Builds a panel for each entry of a page's data and keeps track of the one being read. LoadPage
 * replaces the previous page's panels and starts the loading of the new ones; LoadPanel then
 * passes the light and the camera from one panel to another.
 */
namespace Brewtide.Comics;

/// <summary>Holds the pictures of the page that is being read.</summary>
public sealed class ComicPage : Component
{
    public readonly List<ComicPanel> comicPanels = [];

    public required Template panelPrefab;
    public ComicPageData? pageData;

    /// <summary>How many pictures are still loading.</summary>
    private int loaded;
    private Action? OnPageLoad;

    public ComicPanel? currentPanel { get; private set; }

    public void LoadPage(ComicPageData data, Action callback)
    {
        (OnPageLoad, pageData, currentPanel) = (callback, data, null);
        comicPanels.ForEach(static panel => panel.Node.Destroy());
        comicPanels.Clear();

        // Counted in full before any panel starts to load, so that one that finishes at once
        // cannot end the count early.
        loaded = data.panels.Count;
        foreach (var panelData in data.panels)
        {
            var panel = panelPrefab.Instantiate<ComicPanel>(Node);
            panel.pageData = data;
            panel.SetPanelData(panelData, DidLoadPanel);
            comicPanels.Add(panel);
        }
    }

    public void LoadPanel(int index, Action callback)
    {
        // LoadPage clears the current panel, so the first one shown has none to hide.
        currentPanel?.Hide();
        currentPanel = comicPanels[index];
        currentPanel.Show(callback);
    }

    public void DidLoadPanel()
    {
        if (--loaded == 0)
        {
            OnPageLoad?.Invoke();
            OnPageLoad = null;
        }
    }

    public bool PanelIsLoaded(int index) => comicPanels[index].IsLoaded;
}
