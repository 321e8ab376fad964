using Brewtide.Shell;
using Nimbit;

namespace Brewtide.Framework;

/// <summary>Owns the one music source, and keeps the menu music going on the title and the map.</summary>
public sealed class BGMPlayer : Singleton<BGMPlayer>
{
    public required AudioSource bgmSource;
    public required AudioClip defaultBGM;

    /// <summary>There is nothing to set up: the music starts with a scene.</summary>
    public void Initialize()
    {
    }

    public void DidLoadFinish(LoadingFinishStart e)
    {
        if (Scene.Name is "MapScene" or "MainMenu" && !bgmSource.IsPlaying)
        {
            bgmSource.Clip = defaultBGM;
            bgmSource.Loop = true;
            bgmSource.Play();
        }
    }

    protected override void OnCreate() => DestroyIfDuplicate();

    protected override void OnEnable() => EventManager.Instance?.AddListener<LoadingFinishStart>(DidLoadFinish);

    protected override void OnStart() => bgmSource.Volume = AudioManager.musicVolume;

    protected override void OnDisable() => EventManager.Existing?.RemoveListener<LoadingFinishStart>(DidLoadFinish);
}
