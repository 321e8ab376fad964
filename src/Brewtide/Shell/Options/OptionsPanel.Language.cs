/*
 * Keeps a pending choice in languageSelected, apart from the saved language. Picking an entry sets
 * the choice and opens a modal if it differs from the saved one; confirming applies and stores it,
 * and closing the modal returns the choice to what is saved. ListLanguages has to run first, since
 * it fills the array that the drop-down's indexes refer to.
 */
using Brewtide.Data;
using Brewtide.Framework;

namespace Brewtide.Shell;

// Choosing a language. The drop-down shows the saved one until another has been confirmed.
public sealed partial class OptionsPanel
{
    public required Dropdown languageDropdown;
    public required Node changeLanguageModal;
    public required LocalizedLabel changeLanguageText;
    public LanguageList languageList = Catalogs.Languages;

    private const string ChangeLanguageMessage = "Settings.ChangeLanguageMessage";

    private LanguageData[] languages = [];
    private string languageSelected = "";

    public void DidSelectLanguage(int index)
    {
        languageSelected = languages[index].code;
        AskIfLanguageDiffers();
    }

    public void DidPressChangeLanguage()
    {
        Log.Info($"Current Language: {LocalizationManager.SavedLanguage}");
        Log.Info($"Chosen Language: {languageSelected}");
        AskIfLanguageDiffers();
    }

    public void DidConfirmLanguage()
    {
        Strings.Language = languageSelected;
        // Stored before the modal closes, because closing reads the saved language back into the
        // choice and the drop-down.
        PlayerSaveData.Instance.SetStringValueForKey(LocalizationManager.LanguageKey, languageSelected);
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        CloseLanguageModal();
    }

    public void CloseLanguageModal()
    {
        changeLanguageModal.SetActive(false);
        SelectSavedLanguage();
    }

    private void AskIfLanguageDiffers()
    {
        var chosen = Array.Find(languages, language => language.code == languageSelected);
        // A code missing from the list is shown as the bare code.
        changeLanguageText.Show(ChangeLanguageMessage, chosen?.localizedName ?? languageSelected);
        changeLanguageModal.SetActive(languageSelected != LocalizationManager.SavedLanguage);
    }

    private void ListLanguages()
    {
        languages = languageList.GetLanguages();
        languageDropdown.Options = Array.ConvertAll(languages, language => language.localizedName);
        SelectSavedLanguage();
    }

    private void SelectSavedLanguage()
    {
        languageSelected = LocalizationManager.SavedLanguage;
        // For a saved code that is not listed, FindIndex gives -1 and Max turns it into 0, the
        // first entry.
        languageDropdown.SetWithoutNotice(
            Math.Max(0, Array.FindIndex(languages, language => language.code == languageSelected)));
    }
}
