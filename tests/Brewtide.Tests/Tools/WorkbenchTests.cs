/*
 * Tries two developer tools: the template check, which must gather faults instead of stopping at
 * the first, and the shot taker, which saves a picture and reports labels that do not fit. Both
 * are handed deliberately broken input and judged by the faults that they return.
 */
namespace Brewtide.Tests.Tools;

public sealed class WorkbenchTests
{
    [Fact]
    public void TheCheckListsEveryBrokenTemplateAtOnce()
    {
        var findings = CheckVerb.Inspect(new TemplateCheck(), new HeadlessOptions
        {
            Prepare = () =>
            {
                // Three different breakages: a builder that throws, a picture that does not exist,
                // and a name that is referred to but never registered.
                Templates.Register("Cracked", () => throw new InvalidOperationException("it leaks"));
                Templates.Register("Blank", () => Ui.Image("no_such_picture"));
                Templates.Reference("Unwritten");
            },
        });

        Assert.Contains(findings.Faults, fault => fault.StartsWith("template Cracked") && fault.Contains("it leaks"));
        Assert.Contains(findings.Faults, fault => fault.StartsWith("template Blank") && fault.Contains("no_such_picture"));
        Assert.Contains(findings.Faults, fault => fault.Contains("Unwritten"));
    }

    [Theory]
    [InlineData(600, false)]
    [InlineData(40, true)]
    public void AShotLeavesItsPictureAndFailsWhenALabelOverflows(float width, bool fails)
    {
        using var folder = new TemporaryFolder();
        var shot = new Shot("sign", game =>
        {
            Scene.Add(Camera.Build());
            // The same text fits a width of 600 and overflows one of 40.
            Scene.Add(Ui.Canvas("Screen", 0, Ui.Label("Potions and remedies", TextStyle.Default).Sized(width, 30)));
            game.Step();
        });

        var faults = ShotsVerb.Take(shot with { Start = new HeadlessOptions { Scene = null } }, folder.Path);

        Assert.Equal(fails, faults.Any(fault => fault.Contains("overflows")));
        Assert.Equal(fails ? 1 : 0, faults.Count);
        // Read in both cases: the picture has to be written even when the shot has a fault, so
        // that the fault can be looked at.
        Assert.Equal(1136, Texture.Decode(File.ReadAllBytes(Path.Combine(folder.Path, "sign.png")))?.Width);
    }
}
