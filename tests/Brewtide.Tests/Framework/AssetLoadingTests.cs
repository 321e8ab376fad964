/*
 * Checks how asset bundles are requested, answered, dropped and put to use by placers and frame
 * loaders. Requests go to one loader that works through them over the frames, so tests queue them,
 * wait, and compare what the callbacks added to Heard. An AssertHeard expects just what came since
 * the one before. A bundle that is already loaded answers within the call, without a frame.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Vexlore.AssetLoader;
using Vexlore.UI;

namespace Brewtide.Tests.Framework;

public sealed class AssetLoadingTests : FrameworkTest
{
    private const string Effects = "effects";
    private const string Icons = "ui/app";
    private const string Star = "fx_star";
    private const string Heart = "fx_heart";

    private readonly AssetLoader loader = new();

    public AssetLoadingTests() => Spawn(loader);

    [Fact]
    public void BundlesArriveInOrderAndEveryRequestIsAnswered()
    {
        // When this callback runs the bundle is in, so the request inside it is answered at once
        // and heard first. The third request shares the load of the first and so comes before
        // Icons.
        loader.LoadAssetBundle(Effects, name => loader.LoadAssetBundle(name, _ => Heard.Add("from inside")));
        loader.LoadAssetBundle(Icons, Heard.Add);
        loader.LoadAssetBundle(Effects, Heard.Add);
        AssertHeard();

        Game.Wait(1);
        AssertHeard("from inside", Effects, Icons);
        Assert.Same(loader.ObjectForKey<Texture>(Star), loader.ObjectForKey<Sprite>(Star)!.Texture);

        loader.LoadAssetBundle(Effects, Heard.Add);
        AssertHeard(Effects);
    }

    [Fact]
    public void ABundleUnloadedByItsOwnCallbackIsReadAgain()
    {
        loader.LoadAssetBundle(Icons, name =>
        {
            // The unload takes effect within the callback, so the next request loads the bundle
            // afresh and is heard once.
            loader.UnloadBundle(name);
            loader.LoadAssetBundle(name, Heard.Add);
        });

        Game.Wait(1);

        AssertHeard(Icons);
    }

    [Fact]
    public void WhatIsMissingOrFailsGetsOneLineAndTheQueueGoesOn()
    {
        var failures = Game.FailuresOf(() =>
        {
            // A missing bundle still calls back, and a callback that throws does not hold up the
            // next request. The key asked for twice is reported once, so three lines come in all.
            loader.LoadAssetBundle("nowhere", Heard.Add);
            loader.LoadAssetBundle(Icons, _ => throw new InvalidOperationException());
            loader.LoadAssetBundle(Icons, Heard.Add);
            Game.Wait(1);
            Assert.Null(loader.ObjectForKey<Sprite>("nothing"));
            Assert.Null(loader.ObjectForKey<Sprite>("nothing"));
        });

        AssertHeard("nowhere", Icons);
        Assert.Collection(
            failures,
            line => Assert.Contains("nowhere", line.Message),
            line => Assert.Contains(Icons, line.Message),
            line => Assert.Contains("nothing", line.Message));
    }

    [Fact]
    public void PurgingAndUnloadingDropWhatIsQueued()
    {
        loader.LoadAssetBundle(Icons, Heard.Add);
        loader.LoadAssetBundle(Effects, null);
        // The request for Icons is still queued here; unloading drops it with its callback, while
        // Effects goes on to load.
        loader.UnloadBundle(Icons);
        Game.Wait(1);
        Assert.True(loader.Has<Sprite>(Star));

        loader.LoadAssetBundle(Icons, Heard.Add);
        // Purging drops the queued request along with the bundle already loaded.
        loader.StartRoutine(loader.Purge());
        Game.Wait(1);
        AssertHeard();
        Assert.False(loader.Has<Sprite>(Star));

        loader.LoadAssetBundle(Effects, null);
        Game.WaitUntil(() => loader.Has<Sprite>(Star));
    }

    [Fact]
    public void OnlyTheSceneThatIsLeavingMayMissWhatWasPurged()
    {
        // After a purge a missing asset is passed over in silence until the next scene has loaded;
        // then the same question is a failure.
        loader.StartRoutine(loader.Purge());
        Assert.Empty(Game.FailuresOf(() => loader.ObjectForKey<Sprite>(Star)));

        Templates.ReplaceScene("Next", () => []);
        Scene.Load("Next");
        Game.Step();
        Assert.Single(Game.FailuresOf(() => loader.ObjectForKey<Sprite>(Star)));
    }

    [Fact]
    public void AFrameLoaderReportsOnceWhenAllItsListsHaveArrived()
    {
        // With nothing to load, it reports within the call.
        Spawn(new FrameLoader()).FrameLoad(_ => Heard.Add("empty"));
        AssertHeard("empty");

        // The managers' lists count along with its own. Icons is named twice and Star comes from a
        // manager's list, yet there is one report, with Star in place.
        var day = new GameFrameLoader
        {
            assetsToLoad = [Icons],
            upgradeManager = new Needs(Icons),
            gameManager = new Needs(Effects),
        };
        Spawn(day).FrameLoad(_ => Heard.Add($"day {loader.Has<Sprite>(Star)}"));
        Game.Wait(1);
        AssertHeard("day True");
    }

    [Fact]
    public void LosingAnAssetWhileAwayLeadsBackToTheTitle()
    {
        Spawn(new AssetValidator());
        Spawn(new Navigator(Heard));
        loader.LoadAssetBundle(Effects, null);
        Game.Wait(1);

        Game.LoseFocus();
        Game.RegainFocus();
        AssertHeard();

        Game.LoseFocus();
        // The texture is released without telling the loader, so it is the check on regaining the
        // focus that finds it gone.
        Bundle.Release(loader.ObjectForKey<Texture>(Star)!);
        Game.RegainFocus();
        AssertHeard("MainMenu");
    }

    [Fact]
    public void APlacerFillsItsTargetsAndReportsOnce()
    {
        var (first, second) = (Spawn(new SpriteRenderer()), Spawn(new SpriteRenderer()));
        // The entry with no target is skipped without holding up the report.
        var placer = Spawn(new SpriteAssetPlacer
        {
            targets = [new(first.Node, Effects, Star), new(null, Icons, "gone"), new(second.Node, Effects, Heart)],
        });
        var doomed = Spawn(new SpriteAssetPlacer { targets = [new(first.Node, Effects, Heart)] });

        placer.ReplaceAssets(() => Heard.Add("placed"));
        doomed.ReplaceAssets();
        doomed.ReplaceAssets();
        // Removed before its bundle arrives, this placer must not put Heart where the other puts
        // Star.
        doomed.RemoveNow();
        Game.Wait(1);
        AssertHeard("placed");
        Assert.Equal((Star, Heart), (first.Sprite!.Name, second.Sprite!.Name));

        placer.ClearAssets();
        Assert.Null(first.Sprite);
        placer.ReplaceAssets(() => Heard.Add("at once"));
        AssertHeard("at once");
    }

    [Fact]
    public void RigsAndParticlePicturesArePlacedToo()
    {
        var (figure, particles) = (Spawn(new RigRenderer()), Spawn(new ParticleSystem(new Effect())));
        Spawn(new SpineAssetPlacer { replaceOnStart = true, targets = [new(figure.Node, "folk/orc", "orc")] });
        Spawn(new TextureAssetPlacer { replaceOnStart = true, targets = [new(particles.Node, Effects, Star)] });

        Game.Wait(1);

        Assert.NotNull(figure.Rig);
        Assert.Same(loader.ObjectForKey<Texture>(Star), particles.Material!.MainTexture);
        // The particles get the texture on a material of their own, not on the loader's shared
        // one.
        Assert.NotSame(loader.ObjectForKey<Material>(Star), particles.Material);
    }

    /// <summary>
    /// With nothing saved, or with nl, the English picture is used; ja leaves the image empty.
    /// </summary>
    [Theory]
    [InlineData(null, Star)]
    [InlineData("pt-BR", Heart)]
    [InlineData("nl", Star)]
    [InlineData("ja", null)]
    public void ALocalizedPlacerFollowsTheSavedLanguage(string? saved, string? expected)
    {
        if (saved is not null)
        {
            // The language is saved before the placer is spawned, as it places on awake.
            PlayerSaveData.Instance = new PlayerSaveData();
            PlayerSaveData.Instance.SetStringValueForKey("LANGUAGE_SELECTED", saved);
        }

        var image = Spawn(new Image());
        var entry = new LocalizedAssetPlacerItem
        {
            target = image.Node,
            assetBundleName = Effects,
            localizedAssets = [new(ImageLocale.English, Star), new(ImageLocale.Portugese, Heart)],
        };
        Spawn(new LocalizedImageAssetPlacer { replaceOnAwake = true, targetList = [entry] });
        Game.Wait(1);

        Assert.Equal(expected, image.Sprite?.Name);
    }

    private sealed class Needs(string bundle) : IFrameLoad
    {
        public List<string> AssetsToLoad() => [bundle];
    }

    private sealed class Navigator(List<string> heard) : FrameManager, ISceneNavigator
    {
        public void NavigateToScene(string target) => heard.Add(target);
    }
}
