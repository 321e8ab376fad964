using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class BundleTests
{
    private static readonly string Picture = Markup("-10 -30 40 40", Box(-10, -30, 40, 40));

    [Fact]
    public void ABundleAnswersInTheNextFrameWithItsOwnAssetsOnly()
    {
        using var studio = new Studio(("art/floor/cup.svg", Picture), ("art/floor/rare/goblet.svg", Picture));
        Templates.Register("Rack", () => new Node(), bundle: "floor");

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
        using var studio = new Studio(draws: true, ("art/floor/cup.svg", Picture), ("art/floor/torn.svg", Picture[..^9]));
        var request = Bundle.Load("floor");
        studio.Game.Step();
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        Add(new SpriteRenderer("torn"));

        var failures = studio.Game.FailuresOf(() => Assert.NotSame(Painter.Capture(), Painter.Capture()));

        Assert.StartsWith("art/floor/torn.svg", Assert.Single(failures).Message);
    }

    [Fact]
    public void TheCheckListsEveryFaultOfArtRigsAndEffectsWithItsFile()
    {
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
        using var studio = new Studio([("art/a/cup.svg", Picture), .. files.Select(file => (file.Path, file.Text))]);
        var findings = new Findings(studio.Game);

        new ArtCheck().Run(findings);

        Assert.All(files, file => Assert.Contains(findings.Faults, fault => fault.StartsWith(file.Path) && fault.Contains(file.Fault)));
        Assert.DoesNotContain(findings.Faults, fault => fault.StartsWith("art/a/cup.svg"));
    }
}
