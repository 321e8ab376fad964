/*
 * Fills the title scene and animates its logo and banner. Most of it happens in WillHideLoading,
 * as the loading screen is about to go: the background is placed, the logo is built and shown, and
 * the character is placed. MainMenuFrame finds the component by its tag and calls HideLogo when
 * play is pressed.
 */
using Brewtide.Framework;
using Vexlore.AssetLoader;
using Vexlore.AssetLocation;

namespace Brewtide.Shell;

/// <summary>The title's scenery, shopkeeper and logo, with a banner for languages that translate the game's name.</summary>
public sealed class MainMenuObjects : Component, IFrameLoad
{
    public const string NodeTag = nameof(MainMenuObjects);

    private const string NameOnLogo = "Brew Tide";
    private const string Show = "Show";

    public required AssetPlacer bgPlacer;
    public required AssetPlacer characterPlacer;
    public required RigGraphic character;
    public required Node rootTransform;
    public required AssetLocation spineLocation;
    public required AssetLocation staticLocation;
    public required Animator bannerAnimator;
    public required Label bannerText;
    /// <summary>
    /// Turns the banner on whenever the logo is shown. A later change of language still goes by the
    /// comparison in RefreshBanner.
    /// </summary>
    public bool showBanner;

    /// <summary>
    /// When this is null, the logo is moved by logoAnimator instead; if the built object has both,
    /// the rig is used.
    /// </summary>
    private RigGraphic? logo;
    private Animator? logoAnimator;
    private bool isVisible;

    /// <summary>
    /// Names both the bundle to load and the asset taken from it, so the setting must not change
    /// between AssetsToLoad and WillHideLoading.
    /// </summary>
    private AssetLocation LogoLocation => SystemSettings.UseSpineForLoading ? spineLocation : staticLocation;

    public List<string> AssetsToLoad() => [LogoLocation.assetBundleName];

    public void ShowLogo()
    {
        if (logo is null)
        {
            logoAnimator?.SetTrigger(Show);
        }
        else
        {
            logo.Player.Play("intro");
            // Queued, so the loop begins when the intro has ended.
            logo.Player.Queue("loop", loop: true);
        }

        isVisible = true;
        if (showBanner)
        {
            bannerAnimator.SetBool(Show, true);
        }
    }

    public void HideLogo()
    {
        if (logo is null)
        {
            logoAnimator?.SetTrigger("Hide");
        }
        else
        {
            logo.Player.Play("outtro");
        }

        isVisible = false;
        // Not tied to showBanner, because RefreshBanner may have turned the banner on without it.
        bannerAnimator.SetBool(Show, false);
    }

    protected override void OnAttach() => Node.Tag = NodeTag;

    protected override void OnEnable()
    {
        EventManager.Instance?.AddListener<LoadingFinishStart>(WillHideLoading);
        Strings.LanguageChanged += OnChangeLanguage;
    }

    protected override void OnStart() => RefreshBanner();

    protected override void OnDisable()
    {
        EventManager.Existing?.RemoveListener<LoadingFinishStart>(WillHideLoading);
        Strings.LanguageChanged -= OnChangeLanguage;
    }

    private void OnChangeLanguage()
    {
        // While the logo is hidden, a refresh could bring the banner back on its own.
        if (isVisible)
        {
            RefreshBanner();
        }
    }

    private void RefreshBanner()
    {
        bannerText.Text = "MainMenu.GameTitle".Translate();
        // The match is exact: "Brew Tide" hides the banner, and even a change of case shows it.
        bannerAnimator.SetBool(Show, bannerText.Text != NameOnLogo);
    }

    private void WillHideLoading(LoadingFinishStart e)
    {
        bgPlacer.ReplaceAssets();
        // If the asset isn't found, both fields become null; showing and hiding then skip the logo
        // but still drive the banner.
        var built = AssetLoader.Current.ObjectForKey<Template>(LogoLocation.assetName)?.Instantiate(rootTransform);
        (logo, logoAnimator) = (built?.Get<RigGraphic>(), built?.Get<Animator>());
        ShowLogo();

        // At the boot, the language may have been settled since this scene started.
        if (!showBanner)
        {
            RefreshBanner();
        }

        characterPlacer.ReplaceAssets(() => character.Player.Play("animation", loop: true));
    }
}
