namespace Brewtide.Framework;

/// <summary>Lets a button of a screen play the button sound.</summary>
public sealed class SFXForwarder : Component
{
    public void PlayButtonPress() => Scene.FindTagged(AudioManager.NodeTag)?.Get<AudioManager>()?.PlayButtonPress();
}
