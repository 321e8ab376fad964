/*
 * Runs two flows, resetting data and deleting the account, through one pair of modals. Each press
 * sets the texts and calls Warn, which notes the flow and starts the countdown; confirming clears
 * the saves, logs out of Apple if the account is to go, and shows the completion modal.
 * Acknowledging that leads to the title.
 */
using Brewtide.Data;
using Vexlore.Social;

namespace Brewtide.Shell;

// Starting over, with or without deleting the account. The warning cannot be confirmed until a countdown has run.
public sealed partial class OptionsPanel
{
    private const int CountdownSeconds = 5;
    private const string YesKey = "Settings.Yes";

    public required Node resetButton;
    public required Node resetModalWarning;
    public required LocalizedLabel _resetWarningTitle;
    public required LocalizedLabel _resetWarningDesc;
    public required Button yesResetButton;
    public required LocalizedLabel yesResetText;
    public required Node resetModalComplete;
    public required LocalizedLabel _resetCompleteTitle;
    public required LocalizedLabel _resetCompleteDesc;

    private Routine? resetRoutine;
    private bool _shouldDeleteAccount;

    public void DidPressResetData()
    {
        // Both flows share these labels, so each sets all four keys; one left out would keep the
        // other flow's text.
        _resetWarningTitle.Key = "Settings.ResetDataWarning";
        _resetWarningDesc.Key = "Settings.ResetDataMessage";
        _resetCompleteTitle.Key = "Settings.ResetDataComplete";
        _resetCompleteDesc.Key = "Settings.ResetDataCompleteMessage";
        Warn(deletesAccount: false);
    }

    public void DidPressDeleteAccount()
    {
        _resetWarningTitle.Key = "Settings.Warning";
        _resetWarningDesc.Key = "Settings.DeleteAccountMessage";
        _resetCompleteTitle.Key = "Settings.DeleteAccountComplete";
        _resetCompleteDesc.Key = "Settings.DeleteAccountCompleteMessage";
        Warn(deletesAccount: true);
    }

    public void DidRefuseReset()
    {
        resetModalWarning.SetActive(false);
        // A countdown left running would enable the button too early on a reopened warning:
        // refused at (2) and reopened at once, after about 2 seconds instead of 5.
        resetRoutine?.Stop();
    }

    public void DidConfirmReset()
    {
        PlayerManager.Instance.ClearSaveData();
        PhoneSettings.Instance.ClearSaveData();
        if (_shouldDeleteAccount && AppleManager.Instance.IsLoggedIn)
        {
            // The warning stays up until the log-out calls back, as ShowResetComplete is what
            // closes it.
            AppleManager.Instance.LogOut(ShowResetComplete);
        }
        else
        {
            ShowResetComplete();
        }
    }

    /// <summary>
    /// The back key ends here too, through CloseOpenModal, so the completion modal cannot be left
    /// without going to the title.
    /// </summary>
    public void DidAcknowledgeReset()
    {
        resetModalComplete.SetActive(false);
        DidPressMainMenu();
    }

    private void Warn(bool deletesAccount)
    {
        _shouldDeleteAccount = deletesAccount;
        resetModalWarning.SetActive(true);
        resetRoutine = StartRoutine(CountDown());
    }

    private void ShowResetComplete()
    {
        resetModalWarning.SetActive(false);
        resetModalComplete.SetActive(true);
    }

    private IEnumerator<Wait> CountDown()
    {
        yesResetButton.Interactable = false;
        // Shows (5), (4), (3), (2) and (1) for a second each.
        for (var left = CountdownSeconds; left > 0; left--)
        {
            yesResetText.Show(YesKey, $"({left})");
            yield return Wait.Seconds(1);
        }

        yesResetText.Show(YesKey, "");
        yesResetButton.Interactable = true;
    }
}
