/*
 * Adds texts and selection colours to the base slot, and lets a press switch the booster on or
 * off. The choice lives in the game data, not in the row, so each change is followed by a refresh.
 */
using Brewtide.Constants;
using Brewtide.Tutorial;

namespace Brewtide.Meta;

/// <summary>A booster's row on the venue screen. Choosing it costs nothing until the day begins.</summary>
public sealed class BoosterItem : BoosterSlot
{
    public required LocalizedLabel _name;
    public required LocalizedLabel _description;
    public required Image _background;
    public required Color _selectedBgColor;
    public required Color _unselectedBgColor;
    public required Color _selectedTextColor;
    public required Color _unselectedTextColor;

    public override void SetData(BoosterEnum booster)
    {
        GameData.GetBoosterData(booster).Describe(_name, _description);
        // The base call ends in RefreshBoosterStatus, which runs the override below and so sets
        // the colours too.
        base.SetData(booster);
    }

    public override void RefreshBoosterStatus()
    {
        base.RefreshBoosterStatus();
        (_background.Color, _description.Color) =
            IsChosen ? (_selectedBgColor, _selectedTextColor) : (_unselectedBgColor, _unselectedTextColor);
    }

    public void DidPressBoosterItem()
    {
        // If this fails, EnsureInStock has already opened the locked or buying screen.
        if (!EnsureInStock())
        {
            return;
        }

        GameData.SelectBooster(_booster, !IsChosen);
        RefreshBoosterStatus();
        if (IsChosen)
        {
            TutorialConditionEvent.Raise($"DID_PRESS_{_booster}");
        }
    }
}
