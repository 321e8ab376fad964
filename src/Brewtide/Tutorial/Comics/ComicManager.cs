/*
 * Leads the player through the comic's pages and panels, one tap at a time. The end of loading
 * opens page 0; each tap reaches Next, which shows the next panel or, after the last, turns the
 * page. ComicPage does the showing and calls ShowText back when the camera has come to rest. After
 * the last page the first run is recorded and saved, and the game scene opens.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Comics;

/// <summary>Reads the intro comic, a picture for each tap, and then starts the first day.</summary>
public sealed class ComicManager : Component
{
    /// <summary>
    /// Progress per second, so a full fade takes 1 / 2 = 0.5 seconds.
    /// </summary>
    private const float PromptSpeed = 2;

    public required ComicPageData[] pages;
    public required ComicPage page;
    public required AudioSource turnSound;

    /// <summary>The prompt to tap.</summary>
    public required Label text;
    public Color onColor = Color.White;
    public Color offColor = Color.White.WithAlpha(0);

    private ComicPageData? currentPageData;
    /// <summary>
    /// False until loading has finished, and again once the comic is over; Next and NextPage do
    /// nothing meanwhile.
    /// </summary>
    private bool canNext;
    private bool didFinish;
    private Routine? showText;

    public int currentPage { get; private set; }

    public int currentPanel { get; private set; }

    private bool IsCameraMoving => page.currentPanel is { IsDoneAnimating: false };

    public static IEnumerator<Wait> TextColorRoutine(Label text, Color startColor, Color endColor, float speed) =>
        Progress.Run(delay: 0, speed, progress => text.Color = Color.Lerp(startColor, endColor, progress));

    public void DidTap() => Next();

    public void Next()
    {
        if (!canNext)
        {
            return;
        }

        // With three panels, 0 and 1 lead to the next one, and 2 falls through to the turning of
        // the page.
        if (currentPanel + 1 < currentPageData?.panels.Count)
        {
            HideText();
            ShowPanel(currentPanel + 1);
        }
        else if (page.currentPanel is { IsDoneAnimating: true })
        {
            NextPage();
        }
    }

    public void NextPage()
    {
        if (!canNext)
        {
            return;
        }

        HideText();
        if (currentPage + 1 < pages.Length)
        {
            OpenPage(currentPage + 1);
        }
        else if (!didFinish)
        {
            ComicManagerDidFinish();
        }
    }

    public void ShowPage(ComicPageData data) => page.LoadPage(currentPageData = data, OnPageLoad);

    public void ShowPanel(int index)
    {
        // A page that has just been loaded has no current panel, which counts as a camera at rest,
        // so OpenPage can show its first panel.
        if (!IsCameraMoving)
        {
            page.LoadPanel(currentPanel = index, ShowText);
            AudioManager.PlaySFX(turnSound);
        }
    }

    public void ShowText() => FadeText(onColor);

    public void HideText() => FadeText(offColor);

    /// <summary>The first picture is shown without waiting for the others.</summary>
    public void OnPageLoad()
    {
    }

    public void OnFinishLoad(LoadingFinishEnd e)
    {
        canNext = true;
        OpenPage(0);
    }

    public void ComicManagerDidFinish()
    {
        (didFinish, canNext) = (true, false);
        // Recorded before the save, so that the save can include it.
        PlayerSaveData.Instance.DidFirstRun();
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        BTFrameManager.Instance.NavigateToScene(SceneNames.Game);
    }

    protected override void OnEnable() => EventManager.Instance?.AddListener<LoadingFinishEnd>(OnFinishLoad);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<LoadingFinishEnd>(OnFinishLoad);

    private void OpenPage(int index)
    {
        (currentPage, currentPanel) = (index, 0);
        ShowPage(pages[index]);
        // LoadPage has already made the panels, though their pictures may still be loading.
        ShowPanel(0);
    }

    private void FadeText(Color color)
    {
        // The old fade is stopped and the new one starts from the present colour, so the two do
        // not compete and a reversal halfway does not jump.
        showText?.Stop();
        showText = StartRoutine(TextColorRoutine(text, text.Color, color, PromptSpeed));
    }
}
