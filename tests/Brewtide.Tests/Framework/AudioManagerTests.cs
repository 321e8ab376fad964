/*
 * Checks at which volume sounds reach the headless game's play log, and in which scenes the menu
 * music starts. Both tests use the audio manager spawned in the constructor. Arrive completes a
 * scene change by loading an empty scene and then raising LoadingFinishStart.
 */
using Brewtide.Framework;
using Brewtide.Shell;

namespace Brewtide.Tests.Framework;

public sealed class AudioManagerTests : FrameworkTest
{
    private readonly AudioManager audio;

    public AudioManagerTests() => audio =
        Spawn(new AudioManager { audioSource = Spawn(new AudioSource()), buttonPress = new AudioClip("click", null) });

    [Fact]
    public void OneShotsPlayAtTheSquareOfTheVolume()
    {
        audio.SetSFXVolume(0.5f);

        Spawn(new SFXForwarder()).PlayButtonPress();
        audio.PlaySound("other");
        AudioManager.PlayAudioSource(audio.audioSource);

        // Three calls leave two records, since "other" matches no clip. The one-shot gets 0.5 *
        // 0.5 = 0.25, the source played directly a plain 0.5.
        Assert.Equal([new("click", 0.25f), new("click", 0.5f)], Game.Played);
    }

    [Fact]
    public void TheMenuMusicRunsOnFromTheTitleToTheMapAndNotInADay()
    {
        var music = new AudioSource();
        var player = new BGMPlayer { bgmSource = music, defaultBGM = new AudioClip("menu", null) };
        Scene.Add(new Node().With(new KeepAlive(), music, player));
        audio.SetMusicVolume(0.4f);

        Arrive("Game");
        Assert.Empty(Game.Played);

        Arrive("MainMenu");
        Arrive("MapScene");
        // One record after two arrivals means the music was not started again on the map.
        Assert.Equal([new("menu", 0.4f)], Game.Played);
    }

    private void Arrive(string scene)
    {
        LoadEmptyScene(scene);
        Bus.TriggerEvent(new LoadingFinishStart());
    }
}
