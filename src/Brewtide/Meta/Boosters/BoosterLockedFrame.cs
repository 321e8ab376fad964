/*
 * Shows a booster's name by its key and its unlock condition as ready text, both taken from the
 * game data in SetData.
 */
using Brewtide.Constants;

namespace Brewtide.Meta;

/// <summary>Says what will unlock a booster.</summary>
public sealed class BoosterLockedFrame : BoosterOverlayFrame
{
    public required LocalizedLabel _name;
    public required Label _description;

    public void SetData(BoosterEnum booster)
    {
        var data = GameData.GetBoosterData(booster);
        _name.Key = data.key;
        _description.Text = data.lockedDescriptionFull;
    }
}
