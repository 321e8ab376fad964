using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Shell;

/// <summary>The controls of the options screen.</summary>
public sealed partial class OptionsPanel : Component
{
    public required Slider musicSlider;
    public required Slider soundSlider;
    public required Node colorBlindIndicator;
    public required LocalizedLabel gameVersionText;
    public required LocalizedLabel playfabIdText;
    public required Node mainMenuButton;
    public bool disableMainMenu;

    public OptionsFrame optionsFrame => field ??= Node.GetInParent<OptionsFrame>()!;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public void DidChangeMusicVolume(float volume) => AudioManager.Instance?.SetMusicVolume(volume);

    public void DidChangeSFXVolume(float volume) => AudioManager.Instance?.SetSFXVolume(volume);

    public void ColorBlindButtonPressed() => colorBlindIndicator.SetActive(PhoneSettings.Instance.ToggleColorBlindOption());

    public void DidPressTermsOfService() => Links.OpenTermsOfService();

    public void DidPressPrivacyPolicy() => Links.OpenPrivacyPolicy();

    public void DidPressRecipes()
    {
        if (Scene.Name != SceneNames.Title)
        {
            // The options are not returned to, so this is the last chance to keep what was changed.
            PlayerManager.Instance.SaveSettings();
            Screens.HideCurrent(animated: true);
        }

        Screens.ShowRecipes();
    }

    public void DidPressMainMenu()
    {
        PlayerManager.Instance.SaveSettings();
        Screens.NavigateToScene(SceneNames.Title);
        Screens.HideAll(animated: true);
    }

    public void DidPressReset() => CloseOntoScreensBelow();

    public void DidPressSupport() => CloseOntoScreensBelow();

    public void DidPressTutorial() => CloseOntoScreensBelow();

    /// <summary>Backs out of the modal that is open, and says whether there was one.</summary>
    public bool CloseOpenModal()
    {
        Action? close =
            resetModalComplete.ActiveSelf ? DidAcknowledgeReset
            : resetModalWarning.ActiveSelf ? DidRefuseReset
            : disconnectModal.ActiveSelf ? DidRefuseDisconnect
            : changeLanguageModal.ActiveSelf ? CloseLanguageModal
            : null;
        close?.Invoke();
        return close is not null;
    }

    protected override void OnStart()
    {
        musicSlider.SetWithoutNotice(AudioManager.musicVolume);
        soundSlider.SetWithoutNotice(AudioManager.sfxVolume);
        colorBlindIndicator.SetActive(PhoneSettings.Instance.colorBlindOption);
        gameVersionText.Show("Settings.GameVersion", App.Version);
        playfabIdText.Show("Common.PlayfabID", Balance.playfabId);
        mainMenuButton.SetActive(!disableMainMenu);
        ShowAccountButtons();
        ListLanguages();
    }

    /// <summary>
    /// Closes the options and shows again the screen second from the top. They are not returned to, so what was changed
    /// is kept now, and the map that they blurred is cleared, as leaving them by their close button does.
    /// </summary>
    private static void CloseOntoScreensBelow()
    {
        PlayerManager.Instance.SaveSettings();
        Screens.CloseMapPopUp();
    }
}
