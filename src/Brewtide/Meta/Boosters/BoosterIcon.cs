/*
 * Shows a booster's picture in one of two ways: with lock and active state for the card before a
 * day, or the picture alone for the exit question.
 */
using Brewtide.Constants;
using Brewtide.Data;

namespace Brewtide.Meta;

/// <summary>A booster's picture on the card before a day, and on the question before leaving one.</summary>
public sealed class BoosterIcon : Component
{
    private static readonly Color Idle = Color.Grey(0.6f);

    public required Image _icon;
    public required Node _iconRoot;
    public required Node _lockRoot;
    public required List<Image> _imageList;

    private static GameDataManager GameData => GameDataManager.Current;

    public void SetDataPreGameFrame(BoosterEnum booster)
    {
        _icon.Sprite = GameData.GetBoosterData(booster).icon;
        var isUnlocked = GameData.IsBoosterUnlocked(booster);
        // Exactly one of the two roots is active, depending on the unlock.
        _iconRoot.SetActive(isUnlocked);
        _lockRoot.SetActive(!isUnlocked);
        foreach (var image in _imageList)
        {
            // An active booster gets its images in full colour, any other a grey of 0.6.
            image.Color = GameData.IsBoosterActive(booster) ? Color.White : Idle;
        }
    }

    public void SetDataExitConfirmFrame(BoosterEnum booster) => _icon.Sprite = GameData.GetBoosterData(booster).icon;
}
