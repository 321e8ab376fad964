/*
 * Lets the player use a booster during a pause, after a confirmation. DidPressBooster remembers
 * the choice and opens the modal; Yes activates and spends it, while No only closes the modal. The
 * buttons are filled on creation and again on each RefreshBoostersEvent, so a purchase made over
 * the pause screen shows up here.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.UI;

namespace Brewtide.Meta;

/// <summary>The pause screen's boosters. One that is used here is spent at once, and lasts for the rest of the day.</summary>
public sealed class PauseBoosterPanel : Component
{
    public required Frame _pauseFrame;
    public required List<BoosterIndicator> _boosterButtons;
    public required Template _purchaseModalPrefab;
    public required Node _useBoosterConfirmModal;
    public required LocalizedLabel _useBoosterConfirmText;
    public required Image _useBoosterConfirmIcon;

    private BoosterEnum _selectedBooster;

    public void UpdateBoosters() => BoosterSlot.SetAll(_boosterButtons);

    public void DidPressBooster(int index)
    {
        var button = _boosterButtons[index];
        // The stock check runs first because it also opens the locked or buying screen. A booster
        // that is in stock but already chosen does nothing.
        if (button.EnsureInStock() && !button.IsChosen)
        {
            // The index serves both as button position and as enum value, so the buttons, the
            // booster list and BoosterEnum must keep the same order.
            _selectedBooster = (BoosterEnum)index;
            var data = GameDataManager.Current.GetBoosterData(_selectedBooster);
            _useBoosterConfirmText.Show("BoostFrame.Use {0}", data.key.Translate());
            _useBoosterConfirmIcon.Sprite = data.icon;
            _useBoosterConfirmModal.SetActive(true);
        }
    }

    public void DidPressUseBoosterYes()
    {
        GameDataManager.Current.SelectBooster(_selectedBooster, selected: true);
        PlayerSaveData.Instance.UseBooster(_selectedBooster);
        // Redraws after both the selection and the stock have changed, since the button reads
        // both.
        _boosterButtons[(int)_selectedBooster].RefreshBoosterStatus();
        PlayerManager.Instance.Save(SaveDataType.AlwaysLocal);
        _useBoosterConfirmModal.SetActive(false);
    }

    public void DidPressUseBoosterNo() => _useBoosterConfirmModal.SetActive(false);

    public void DidPressInfo() => BoosterOverlayFrame.OpenInfo();

    public void ShowPurchaseModal() =>
        ShopPurchaseModal.Open(_purchaseModalPrefab, _pauseFrame.Node, _pauseFrame, CurrencyType.Gems);

    protected override void OnCreate() => UpdateBoosters();

    protected override void OnEnable() => EventManager.Instance?.AddListener<RefreshBoostersEvent>(DidChangeBoosters);

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<RefreshBoostersEvent>(DidChangeBoosters);

    private void DidChangeBoosters(RefreshBoostersEvent e) => UpdateBoosters();
}
