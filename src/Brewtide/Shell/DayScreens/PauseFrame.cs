using Brewtide.Data;
using Brewtide.Day;
using Brewtide.Framework;
using Brewtide.Meta;
using Brewtide.UI;
using Vexlore.Touch;

namespace Brewtide.Shell;

/// <summary>Holds time and touch while it is open, and offers the settings and the ways out of a day.</summary>
public sealed class PauseFrame : ScalingFrame
{
    public required Label dayText;
    public required Slider musicSlider;
    public required Slider sfxSlider;
    public required Toggle colorBlindIndicator;

    /// <summary>Whether touch was on when the screen opened.</summary>
    private bool? lastState;

    private static BTFrameManager Screens => BTFrameManager.Instance;

    public override void WillShow()
    {
        base.WillShow();
        dayText.Text = PregameFrame.Today;
        musicSlider.SetWithoutNotice(AudioManager.musicVolume);
        sfxSlider.SetWithoutNotice(AudioManager.sfxVolume);
        colorBlindIndicator.SetWithoutNotice(PhoneSettings.Instance.colorBlindOption);

        // A day that stands still already is held by the closing recipe book, which leaves touch for us to give back.
        lastState ??= TouchManager.allowTouch || Time.Scale == 0;
        HoldTheDay();
    }

    public override void DidShow()
    {
        base.DidShow();

        // The shop may have opened in the very frame in which the player paused.
        lastState |= TouchManager.allowTouch;
        HoldTheDay();
    }

    public override void DidHide()
    {
        base.DidHide();

        // Under another screen, such as the recipe book, the day stays held.
        if (Screens.CurrentFrame is null or GameFrame)
        {
            GameManager.Existing?.PauseGame(false);
            TouchManager.SetTouchEnabled(lastState ?? false);
        }
    }

    public override void DidPressBack()
    {
        base.DidPressBack();
        if (state == FrameState.Shown && Screens.CurrentFrame == this)
        {
            PlayerManager.Instance.SaveSettings();
            Screens.HideOverlay();
        }
    }

    public void DidChangeMusicVolume(float volume) => AudioManager.Instance?.SetMusicVolume(volume);

    public void DidChangeSFXVolume(float volume) => AudioManager.Instance?.SetSFXVolume(volume);

    public void ColorBlindButtonPressed() =>
        colorBlindIndicator.SetWithoutNotice(PhoneSettings.Instance.ToggleColorBlindOption());

    public void DidPressRecipes()
    {
        Screens.HideCurrent(animated: true);

        // Opened over the recipe book by leaving the window, it leads back to that book: a second one would give the
        // day back on closing while the first still covered it.
        if (Screens.CurrentFrame is not RecipesFrame)
        {
            Screens.ShowRecipes();
        }
    }

    public void DidPressExit() => Confirm(shouldExit: true);

    public void DidPressRestart() => Confirm(shouldExit: false);

    public void ShowMoreGems()
    {
        Screens.KeepCurrentVisible();
        Screens.ShowMoreGems();
    }

    private static void HoldTheDay()
    {
        GameManager.Existing?.PauseGame(true);
        TouchManager.SetTouchEnabled(false);
    }

    private static void Confirm(bool shouldExit)
    {
        Screens.KeepCurrentVisible();
        Screens.ShowExitConfirm(shouldExit);
    }
}
