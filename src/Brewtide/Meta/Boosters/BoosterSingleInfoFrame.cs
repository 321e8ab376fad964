using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Shell;

namespace Brewtide.Meta;

/// <summary>Explains one booster and counts the player's stock of it, or says what will unlock it.</summary>
public sealed class BoosterSingleInfoFrame : BoosterOverlayFrame
{
    public required LocalizedLabel _name;
    public required Image _boosterIcon;
    public required Image _lockIcon;
    public required LocalizedLabel _quantity;
    public required LocalizedLabel _description;

    public void SetData(BoosterEnum booster)
    {
        var data = GameData.GetBoosterData(booster);
        data.Describe(_name, _description);
        _boosterIcon.Sprite = data.icon;
        _quantity.Show("Market.Booster.Owned", PlayerSaveData.Instance.GetBoosterQuantity(booster));

        var isUnlocked = GameData.IsBoosterUnlocked(booster);
        _boosterIcon.Node.SetActive(isUnlocked);
        _quantity.Node.SetActive(isUnlocked);
        _lockIcon.Node.SetActive(!isUnlocked);
        if (!isUnlocked)
        {
            _description.Text = data.lockedDescriptionFull;
        }
    }

    protected override void Close()
    {
        base.Close();

        // The market, if that lies beneath, still needs the map blurred and out of reach.
        if (Screens.IsOnMap)
        {
            Blur.Off();
        }
    }
}
