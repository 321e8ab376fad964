/*
 * Loads bundles of pictures, rigs and templates from files given as text, and checks what they
 * hold, when they answer and when their pixels are let go. A request is made first and answers
 * after a Step; studios made with draws: true also ready pixels, which the tests wait for by
 * spinning, without stepping frames. The last test instead runs the art check over deliberately
 * faulty files.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class BundleTests
{
    /// <summary>
    /// The origin lies 10 of 40 from the left edge and 10 of 40 above the bottom one, which gives
    /// the pivot of 0.25 both ways.
    /// </summary>
    private static readonly string Picture = Markup("-10 -30 40 40", Box(-10, -30, 40, 40));

    [Fact]
    public void ABundleAnswersInTheNextFrameWithItsOwnAssetsOnly()
    {
        // The goblet lies in a folder below floor and must not turn up among the assets of floor.
        using var studio = new Studio(("art/floor/cup.svg", Picture), ("art/floor/rare/goblet.svg", Picture));
        Templates.Register("Rack", () => new Node(), bundle: "floor");

        // The name in the path carries a suffix that is no part of the bundle's name, and floor is
        // found all the same.
        var request = Bundle.LoadFile($"{Bundle.Folder}/floor.@2x");
        Assert.False(request.IsDone);
        studio.Game.Step();

        Assert.Equal(
            ["cup Texture", "cup Sprite", "cup Material", "Rack Template"],
            request.Bundle!.Assets.Select(asset => $"{asset.Name} {asset.Value.GetType().Name}"));
        Assert.Equal(new Vector2(0.25f), request.Bundle.Find<Sprite>("cup")!.Pivot);
    }

    [Fact]
    public void WhatIsMissingIsAFailureButStillAnswers()
    {
        using var studio = new Studio();
        BundleRequest? request = null;

        // The failure is reported as the request is made, yet the request still completes with a
        // null bundle, so code that waits for it goes on.
        Assert.Single(studio.Game.FailuresOf(() => request = Bundle.Load("nowhere")));
        Assert.Single(studio.Game.FailuresOf(() => Add(new SpriteRenderer("nothing"))));
        studio.Game.Step();

        Assert.True(request!.IsDone);
        Assert.Null(request.Bundle);
        studio.Sees((0, 0, Color.Black));
    }

    [Fact]
    public void AShownRunIsNotHeldUpByAPictureThatCannotBeDrawnAndNamesItOnce()
    {
        // Cutting off the last nine characters leaves the second picture with markup that cannot
        // be read.
        using var studio = new Studio(draws: true, ("art/floor/cup.svg", Picture), ("art/floor/torn.svg", Picture[..^9]));
        var request = Bundle.Load("floor");
        studio.Game.Step();
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        Add(new SpriteRenderer("torn"));

        // Two separate captures both include the torn picture, but its failure may be reported
        // only once.
        var failures = studio.Game.FailuresOf(() => Assert.NotSame(Painter.Capture(), Painter.Capture()));

        Assert.StartsWith("art/floor/torn.svg", Assert.Single(failures).Message);
    }

    [Fact]
    public void ASkinThatItsBundleReadiedIsDrawnWholeAndAgainFinerOnceItsSceneHasEnded()
    {
        using var studio = new Studio(
            draws: true,
            ("art/folk/puppet.svg", Markup(
                "-32 -160 160 160",
                $"<g id='torso'>{Box(-32, -128, 64, 128, "#f00")}</g><g id='arm'>{Box(0, -144, 128, 32, "#0f0")}</g>",
                "data-rig='puppet'")),
            ("rigs/puppet.json", """
                { "bundle": "folk", "defaultSkin": "puppet",
                  "bones": [{ "name": "body", "pivot": [0, 0] }, { "name": "arm", "parent": "body", "pivot": [0, -128] }],
                  "slots": [{ "name": "torso", "bone": "body" }, { "name": "arm", "bone": "arm" }] }
                """));
        var request = Bundle.Load("folk");
        studio.Game.Step();
        // A finished request may still have pixels in the making, so both are awaited before the
        // skin is shown.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone && !Painter.IsMakingPixels, TimeSpan.FromMinutes(1)));
        Add(new RigRenderer("puppet"));
        studio.Sees((0, 0.5f, Red), (0.7f, 1, Green), (1.3f, 1, Color.Black));

        // The new scene lets go of the readied drawing, and shows the skin so large that it is made again.
        Templates.ReplaceScene("Larger", () => [Camera.Build()]);
        Scene.Load("Larger");
        studio.Game.Step();
        var larger = Add(new RigRenderer("puppet"));
        (larger.LocalScale, larger.LocalPosition) = (new Vector3(3), new Vector3(0, -2, 0));
        // These are the three points from before, times 3 and lowered by 2: (0.7, 1) becomes (2.1,
        // 3 - 2), and (1.3, 1) becomes (3.9, 1), still just past the arm.
        studio.Sees((0, -0.5f, Red), (2.1f, 1, Green), (3.9f, 1, Color.Black));
    }

    [Fact]
    public void TheLastScenesBackdropIsLetGoOfAsItEndsAndNotAtTheNextFrameThatIsDrawn()
    {
        // Frames that a load hurries through are not drawn, and the next scene's backdrops are made meanwhile.
        using var studio = new Studio(
            draws: true, ("art/hall/backdrop.svg", Markup("-320 -320 640 640", Box(-320, -320, 640, 640, "#00f"))));
        var request = Bundle.Load("hall");
        studio.Game.Step();
        Assert.True(SpinWait.SpinUntil(() => request.IsDone && !Painter.IsMakingPixels, TimeSpan.FromMinutes(1)));
        // Keeping the texture itself lets the test ask for its pixels after the scene that showed
        // it is gone.
        var backdrop = request.Bundle!.Find<Texture>("backdrop")!;
        Add(new SpriteRenderer("backdrop"));
        studio.Sees((0, 0, Blue));
        Assert.True(backdrop.HasPixels);

        Templates.ReplaceScene("Bare", () => [Camera.Build()]);
        Scene.Load("Bare");
        // The step changes the scene, and no picture is taken after it. The pixels must therefore
        // go without the help of another drawn frame.
        studio.Game.Step();

        // A frame that is being drawn elsewhere holds every picture until it ends.
        Assert.True(SpinWait.SpinUntil(() => !backdrop.HasPixels, TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void TheCheckListsEveryFaultOfArtRigsAndEffectsWithItsFile()
    {
        // The part the rigs below have in common, to which they add their own content. Cup is in
        // the bundle but is not marked as a skin of any rig, which is the fault expected of
        // skinless.
        const string Bones = """ "bundle": "a", "defaultSkin": "cup", "slots": [], "bones": [{ "name": "b", "pivot": [0, 0] }] """;
        (string Path, string Text, string Fault)[] files =
        [
            ("art/b/cup.svg", Picture, "name is taken"),
            ("art/a/blank.svg", Markup("0 0 9 9", ""), "draws nothing"),
            ("art/a/boundless.svg", "<svg/>", "no viewBox"),
            ("art/a/twins.svg", Markup("0 0 9 9", "<g id='x'/><g id='x'/>" + Box(0, 0, 9, 9)), "taken twice"),
            ("art/a/loose.svg", Markup("0 0 9 9", Box(0, 0, 9, 9, "url(#gone)")), "\"gone\""),
            ("rigs/skinless.json", $"{{ {Bones} }}", "not one of its skins"),
            ("rigs/wordy.json", $"{{ {Bones}, \"mood\": 1 }}", "mood"),
            ("rigs/stiff.json", $$"""{ {{Bones}}, "clips": { "c": { "duration": 1, "bones": { "b": { "move": [[0, 1]] } } } } }""", "[0, 1]"),
            ("effects/Unseen.json", """{ "sprites": ["dust"], "burst": 1 }""", "\"dust\""),
            ("effects/Idle.json", """{ "sprites": ["cup"] }""", "a rate or a burst"),
        ];
        // The sound cup comes first and claims the name, so that art/b/cup.svg is the one reported
        // as taking it twice.
        using var studio = new Studio([("art/a/cup.svg", Picture), .. files.Select(file => (file.Path, file.Text))]);
        var findings = new Findings(studio.Game);

        new ArtCheck().Run(findings);

        // A file may have further findings; it is enough that one starts with its path and
        // contains the expected words.
        Assert.All(files, file => Assert.Contains(findings.Faults, fault => fault.StartsWith(file.Path) && fault.Contains(file.Fault)));
        Assert.DoesNotContain(findings.Faults, fault => fault.StartsWith("art/a/cup.svg"));
    }
}
