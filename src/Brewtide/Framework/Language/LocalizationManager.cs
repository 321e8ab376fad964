using Brewtide.Data;
using Nimbit;
using Vexlore.PlayFab;

namespace Brewtide.Framework;

/// <summary>Settles the language once the save is known: the one saved in it, or at first the device's.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public const string LanguageKey = "LANGUAGE_SELECTED";

    /// <summary>The saved language's code; empty until it is settled, and while there is no save.</summary>
    public static string SavedLanguage => PlayerSaveData.Instance?.GetStringValueForKey(LanguageKey) ?? "";

    public static string GetSystemLanguageCode() => SystemLanguage.Code;

    public void Initialize() => PlayFabSyncManager.Instance.Initialized += LateStart;

    public void LateStart(PlayFabSyncManager manager)
    {
        Log.Info("PASSED BY CHANGE LANGUAGE");
        Log.Info($"THE LANGUAGE DETECTED IS: {GetSystemLanguageCode()}");
        Log.Info($"THE LANGUAGE DETECTED ISSS: {Device.Language}");
        RefreshLanguage();
    }

    /// <summary>Switches to the saved language. A save that has none gets the device's.</summary>
    public void RefreshLanguage()
    {
        var language = SavedLanguage;
        if (language.Length == 0)
        {
            language = GetSystemLanguageCode();
            PlayerSaveData.Instance?.SetStringValueForKey(LanguageKey, language);
        }

        Strings.Language = language;
    }

    protected override void OnCreate()
    {
        if (!DestroyIfDuplicate())
        {
            Initialize();
        }
    }
}
