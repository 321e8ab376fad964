/*
 * Plays a copied tone through audio sources in a headless game whose content folder is temporary.
 * The constructor fills that folder before a test calls Start, and Sounds.Clip then finds the tone
 * by its file name without the extension. Game.Played records the clip and volume of what was
 * started.
 */
using System.Text.Json;
using Brewtide.Data;

namespace Brewtide.Tests.Engine;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TemporaryFolder content = new();

    public AudioSourceTests()
    {
        var effects = Directory.CreateDirectory(Path.Combine(content.Path, "audio", "effects"));
        var tone = Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", "tone.ogg");
        File.Copy(tone, Path.Combine(effects.FullName, "tone.ogg"));
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void AClipLastsItsLengthInRealTimeAndALoopUntilItsSourceIsSwitchedOff()
    {
        using var game = Start();
        var source = AddSource();
        Time.Scale = 0;

        source.Play();
        // The tone lasts half a second: it still plays at 0.45 and is over at 0.55, although game
        // time stands still. Setting Loop afterwards does not revive it.
        game.Wait(0.45f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        source.Loop = true;
        Assert.False(source.IsPlaying);

        source.Play();
        game.Wait(3);
        Assert.True(source.IsPlaying);
        source.Node.SetActive(false);
        // Play on a source whose node is inactive starts nothing.
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AOneShotIsHeardAtVolumeTimesScale()
    {
        using var game = Start();
        var source = AddSource();

        source.Volume = 0.5f;
        source.PlayOneShot(source.Clip, 0.5f);
        source.Mute = true;
        source.Play();
        source.Mute = false;
        source.Play();

        // The one-shot gives 0.5 × 0.5 = 0.25. A muted source still counts as played, at volume 0.
        Assert.Equal([new("tone", 0.25f), new("tone", 0), new("tone", 0.5f)], game.Played);
    }

    [Fact]
    public void DataNamesAClipAndAnUnknownNameIsAFailure()
    {
        using var game = Start();

        Assert.Same(Sounds.Clip("tone"), JsonSerializer.Deserialize<AudioClip>("\"tone\"", Content.Bounded(ContentKinds.Strict)));
        Assert.Contains("\"tome\"", Assert.Single(game.FailuresOf(() => Sounds.Clip("tome"))).Message);
    }

    private static AudioSource AddSource() => Scene.Add(new Node()).Add(new AudioSource { Clip = Sounds.Clip("tone") });

    private Headless Start() => Headless.Bare(new HeadlessOptions { ContentFolder = content.Path });
}
