using System.Globalization;
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>A booster that can be chosen. It shows whether it is locked, chosen, in stock or to be bought.</summary>
public abstract class BoosterSlot : Component
{
    public required Image _icon;
    public required Label _quantity;
    public required Node _iconRoot;
    public required Node _lockRoot;
    public required Node _checkRoot;
    public required Node _plusRoot;
    public required Node _quantityRoot;

    protected BoosterEnum _booster;

    public bool IsChosen => GameData.IsBoosterActive(_booster);

    protected static GameDataManager GameData => GameDataManager.Current;

    private bool IsUnlocked => GameData.IsBoosterUnlocked(_booster);

    private int Stock => PlayerSaveData.Instance.GetBoosterQuantity(_booster);

    /// <summary>Gives each of a row of slots the booster of its place.</summary>
    public static void SetAll(IEnumerable<BoosterSlot> slots)
    {
        foreach (var (slot, data) in slots.Zip(GameData.GetBoosterList()))
        {
            slot.SetData(data.booster);
        }
    }

    public virtual void SetData(BoosterEnum booster)
    {
        _booster = booster;
        _icon.Sprite = GameData.GetBoosterData(booster).icon;
        RefreshBoosterStatus();
    }

    public virtual void RefreshBoosterStatus()
    {
        _iconRoot.SetActive(IsUnlocked);
        _lockRoot.SetActive(!IsUnlocked);
        _checkRoot.SetActive(IsChosen);
        _quantityRoot.SetActive(!IsChosen && Stock > 0);
        _plusRoot.SetActive(!IsChosen && Stock <= 0 && IsUnlocked);
        _quantity.Text = string.Create(CultureInfo.InvariantCulture, $"x{Stock}");
    }

    /// <summary>Whether there is one to use. If not, opens the screen that says how to unlock it, or that sells it.</summary>
    public bool EnsureInStock()
    {
        if (IsUnlocked && Stock > 0)
        {
            return true;
        }

        var screens = BTFrameManager.Instance;
        screens.KeepCurrentVisible();
        if (IsUnlocked)
        {
            screens.ShowBoosterBuy(_booster);
        }
        else
        {
            screens.ShowBoosterLocked(_booster);
        }

        return false;
    }
}
