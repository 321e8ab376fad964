/*
 * Shows the device's save and the cloud's side by side and reports the player's pick through a
 * callback. SetData must run first, since it stores the callback, fills the labels and makes this
 * frame the delegate of both modals. AskKeep and AskOverwrite record a choice and open
 * resolveModal; confirming there invokes the callback and swaps in confirmModal, whose own
 * confirmation leads to the map. DidPressKeep and DidPressOverwrite invoke the callback directly,
 * without a question.
 */
using System.Globalization;
using Brewtide.Data;
using Brewtide.UI;

namespace Brewtide.Shell;

/// <summary>Has the player choose between this device's save and the cloud's. There is no way round the choice.</summary>
public sealed class ConflictResolverFrame : ScalingFrame, IModal
{
    private const int MostDigits = 5;

    public required Label localTimestamp;
    public required Label localCoins;
    public required Label localGems;
    public required Label localDays;
    public required Label cloudTimestamp;
    public required Label cloudCoins;
    public required Label cloudGems;
    public required Label cloudDays;
    public required ChoiceModal resolveModal;
    public required BasicModal confirmModal;
    public PlayerSaveData? localData;
    public PlayerSaveData? cloudData;

    private Callback? callback;
    private ConflictMode modeChoice = ConflictMode.UseLocal;

    /// <param name="didConfirm">True keeps the local save and overwrites the cloud's; false takes the cloud's.</param>
    public delegate void Callback(bool didConfirm);

    public enum ConflictMode
    {
        UseLocal = 1,
        UseOnline = 2,
    }

    public void SetData(PlayerSaveData localData, PlayerSaveData cloudData, Callback callback)
    {
        (this.localData, this.cloudData, this.callback) = (localData, cloudData, callback);
        (localTimestamp.Text, localCoins.Text, localGems.Text, localDays.Text) = Describe(localData);
        (cloudTimestamp.Text, cloudCoins.Text, cloudGems.Text, cloudDays.Text) = Describe(cloudData);
        // Both modals report to the same handlers here, so DidPressConfirm has to tell them apart
        // by comparing the instance it is given.
        resolveModal.modalDelegate = confirmModal.modalDelegate = this;
        ShowOnly(null);
    }

    public void AskKeep() => Ask(ConflictMode.UseLocal, "Sync.Message.Keep.Full");

    public void AskOverwrite() => Ask(ConflictMode.UseOnline, "Sync.Message.Overwrite.Full");

    public void DidPressKeep() => callback?.Invoke(true);

    public void DidPressOverwrite() => callback?.Invoke(false);

    public void DidCloseModal(BasicModal modal) => ShowOnly(null);

    public void DidPressConfirm(BasicModal modal)
    {
        if (modal == resolveModal)
        {
            // Ask stored the mode before it opened this modal, so the field still holds the choice
            // being confirmed. UseLocal becomes true for the callback, UseOnline false.
            var keepsLocal = modeChoice == ConflictMode.UseLocal;
            callback?.Invoke(keepsLocal);
            ShowOnly(confirmModal);
            confirmModal.SetLocalizedString(null, keepsLocal ? "Sync.Success.Message" : "Sync.Success.Title", "Button.OK!");
            return;
        }

        BTFrameManager.Instance.HideCurrent(animated: true);
        Blur.Off();
        BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
    }

    /// <summary>
    /// The base method is not called, so Back does nothing while neither modal is open. With the
    /// question open, it only closes that question.
    /// </summary>
    public override void DidPressBack()
    {
        if (resolveModal.Node.ActiveSelf)
        {
            resolveModal.Close();
        }
        else if (confirmModal.Node.ActiveSelf)
        {
            confirmModal.Close();
            BTFrameManager.Instance.NavigateToScene(SceneNames.Map);
        }
    }

    /// <summary>
    /// Used for both saves, so the two columns share one format. Times are converted to the
    /// device's time zone before they are shown.
    /// </summary>
    private static (string Time, string Coins, string Gems, string Days) Describe(PlayerSaveData save) => (
        save.GetSaveDataTimestamp().ToLocalTime().ToString("g", CultureInfo.CurrentCulture),
        Balance.AbbreviateCoins((int)save.CurrentCoins, MostDigits),
        Balance.AbbreviateCoins((int)save.CurrentGems, MostDigits),
        save.GetAllDaysCompleted().ToString(CultureInfo.InvariantCulture));

    private void Ask(ConflictMode mode, string messageKey)
    {
        modeChoice = mode;
        ShowOnly(resolveModal);
        resolveModal.SetLocalizedString("Sync.Confirm.Title", messageKey, "FacebookSync.Confirm", "Game.ExitNo");
    }

    /// <summary>
    /// Shows the given modal and hides the other. Null matches neither, so it hides both.
    /// </summary>
    private void ShowOnly(BasicModal? modal)
    {
        resolveModal.Node.SetActive(modal == resolveModal);
        confirmModal.Node.SetActive(modal == confirmModal);
    }
}
