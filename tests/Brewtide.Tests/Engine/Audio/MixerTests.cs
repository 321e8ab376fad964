/*
 * Mixes clips into sample arrays and judges the numbers, with no sound device involved. Time
 * passes for a voice only as Listen asks the mixer for samples, while files are opened on another
 * thread. Start therefore mixes until something is heard, and the tests count their seconds from
 * there. Clicks are found by joining consecutive stretches and looking for jumps between
 * neighbouring samples.
 */
namespace Brewtide.Tests.Engine;

/// <summary>
/// Most fixtures are sines at half level: half a second of 440 Hz (mono at 44.1 kHz, and on the left at 48), and a
/// longer one that fills several of the file's pages.
/// </summary>
public sealed class MixerTests
{
    private const float Level = 0.5f;
    /// <summary>
    /// The most a sine of this level and pitch can change from one sample to the next: amplitude ×
    /// 2π × frequency, divided by the samples in a second. A larger jump than twice this counts as
    /// a click.
    /// </summary>
    private const float SteepestSlope = Level * 2 * MathF.PI * 440 / Mixer.SampleRate;

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData("tone", false, Level)]
    [InlineData("left-tone", true, 0)]
    public void AClipPlaysOnceAtItsPitchAndLevel(string name, bool streamed, float rightLevel)
    {
        var clip = Fixture(name, streamed);
        var voice = Start(clip, gain: 0.5f);
        var (left, right) = Listen(0.4f);

        Assert.Equal(0.5f, clip.Length, 0.001f);
        // Counts the upward crossings of zero, one for each wave: 440 × 0.4 = 176, give or take
        // one at the edges.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 175, 177);
        Assert.Equal(Level * 0.5f, left.Max(), 0.03f);
        Assert.Equal(rightLevel * 0.5f, right.Max(), 0.03f);
        Assert.False(voice.HasEnded);

        // Together with the 0.4 before, this passes the clip's end at 0.5.
        Listen(0.11f);
        Assert.True(voice.HasEnded);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartingLoopingTurningDownAndStoppingDoNotClick(bool streamed)
    {
        var clip = Fixture("long-tone", streamed);
        var voice = Start(clip, gain: 1, loop: true);
        var looped = Listen((3 * clip.Length) + 0.2006f).Left;
        voice.Gain = 0.4f;
        var quieter = Listen(0.1f).Left;
        voice.Stop();
        var stopped = Listen(0.1f).Left;

        var round = (int)(clip.Length * Mixer.SampleRate);
        // The first samples must stay below half the level, as the voice fades in. For that reason
        // the second round is compared with the third, and not with the first.
        Assert.InRange(looped[..100].Max(), 0, Level / 2);
        Assert.Equal(looped[round..(2 * round)], looped[(2 * round)..(3 * round)], (a, b) => Math.Abs(a - b) < 0.01f);
        // Only the last 1000 samples are measured, since the gain glides to its new value.
        Assert.Equal(Level * 0.4f, quieter[^1000..].Max(), 0.02f);
        Assert.All(stopped[^1000..], sample => Assert.Equal(0, sample));
        float[] heard = [.. looped, .. quieter, .. stopped];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 2 * SteepestSlope);
    }

    [Fact]
    public void APausedVoiceFallsSilentWithoutAClickAndGoesOnFromWhereItWas()
    {
        var clip = Fixture("long-tone");
        var voice = Start(clip, gain: 1);
        var before = Listen(0.3f).Left;
        voice.Paused = true;
        // Longer than the whole clip, so a voice that secretly ran on while paused would have
        // ended here.
        var held = Listen(clip.Length + 1).Left;
        Assert.False(voice.HasEnded);
        voice.Paused = false;
        // With the 0.3 heard before, this stops 0.1 short of the end, where the tone is still at
        // full level. The next 0.3 runs past it.
        var after = Listen(clip.Length - 0.4f).Left;
        Listen(0.3f);

        Assert.All(held[1000..], sample => Assert.Equal(0, sample));
        Assert.Equal(Level, after[^1000..].Max(), 0.02f);
        Assert.True(voice.HasEnded);
        float[] heard = [.. before, .. held, .. after];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 2 * SteepestSlope);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVoicePausedWhileItsClipOpensIsHeardOnlyOnceItGoesOn(bool streamed)
    {
        // Start cannot be used here, as it waits for a sound that a paused voice does not make.
        var voice = mixer.Play(Fixture("long-tone", streamed), gain: 1, loop: false);
        voice.Paused = true;
        Assert.True(SpinWait.SpinUntil(() => !mixer.IsOpening, TimeSpan.FromMinutes(1)));
        var held = Listen(0.2f).Left;
        voice.Paused = false;
        var after = Listen(0.2f).Left;

        Assert.All(held, sample => Assert.Equal(0, sample));
        Assert.Equal(Level, after[^1000..].Max(), 0.02f);
    }

    [Fact]
    public void ALoopComesRoundOnTimeWhenItsLastBlockIsPadded()
    {
        var clip = Fixture("padded", streamed: true);
        Start(clip, gain: 1, loop: true);
        var looped = Listen(3.1f * clip.Length).Left;

        var round = (int)MathF.Round(clip.Length * Mixer.SampleRate);
        // Rounds must match sample for sample. Were the padding played too, a round would outlast
        // the clip's length and the second and third would drift apart.
        Assert.Equal(looped[round..(2 * round)], looped[(2 * round)..(3 * round)]);
    }

    [Fact]
    public void ManySoundsAtOnceAreTurnedDownAndNotClipped()
    {
        var clip = Fixture("tone");
        Start(clip, gain: 1);
        for (var i = 0; i < 100; i++)
        {
            mixer.Play(clip, 1, loop: false);
        }

        // 101 voices of level 0.5 could add up to about 50. The first 2000 samples are left out to
        // give the mixer time to turn them down.
        var heard = Listen(0.3f).Left[2000..];

        Assert.InRange(heard.Max(Math.Abs), 0.9f, 1);
        Assert.InRange(MathF.Sqrt(heard.Average(sample => sample * sample)), 0.6f, 0.75f); // still a sine, not a square
    }

    [Fact]
    public void AFileThatIsNoSoundIsReportedAndEnds()
    {
        // The test's own assembly serves as a file that exists but holds no sound.
        var clip = new AudioClip("program", typeof(MixerTests).Assembly.Location);
        var voice = mixer.Play(clip, 1, loop: true);
        // The voice ends by itself even though it was to loop, and without anything being mixed.
        SpinWait.SpinUntil(() => voice.HasEnded, TimeSpan.FromMinutes(1));

        Assert.Contains("cannot be played", mixer.TakeFault());
        Assert.Equal(0, clip.Length);
    }

    private static AudioClip Fixture(string name, bool streamed = false) =>
        new(name, Path.Combine(AppContext.BaseDirectory, "Engine", "Audio", name + ".ogg"), streamed);

    // A clip is opened on another thread; this mixes until it can be heard.
    private Voice Start(AudioClip clip, float gain, bool loop = false)
    {
        var voice = mixer.Play(clip, gain, loop);
        // Tiny steps lose no more than a few samples of the sound's beginning. It needs a clip and
        // gain that are audible on the left, or it fails after a minute.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.0001f).Left.Any(sample => sample != 0), TimeSpan.FromMinutes(1)));
        return voice;
    }

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        // The length is cut to whole frames before it is multiplied by the channels, so left and
        // right stay paired. Left samples have even places and right ones odd.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(samples);
        return ([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }
}
