/*
 * Fills a name, description and picture from the game data of the booster it is given, taking the
 * wording from the shared Describe helper.
 */
using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A booster's name, picture and use.</summary>
public sealed class BoosterInfoItem : Component
{
    public required LocalizedLabel _name;
    public required LocalizedLabel _description;
    public required Image _icon;

    public void SetData(BoosterEnum booster)
    {
        var data = GameDataManager.Current.GetBoosterData(booster);
        data.Describe(_name, _description);
        _icon.Sprite = data.icon;
    }
}
