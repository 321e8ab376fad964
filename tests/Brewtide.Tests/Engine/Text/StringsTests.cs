/*
 * Checks translated texts against a small content folder of its own. The constructor writes
 * Shop.json for two languages and copies the fonts before it builds the game on that folder;
 * Dispose ends the game first and then deletes the folder.
 */
using Brewtide.Scenes;

namespace Brewtide.Tests.Engine.Text;

public sealed class StringsTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();
    private readonly Headless game;

    public StringsTests()
    {
        Write("en", """{ "Day {0}": "Day {0}", "Cup.Small": "Small cup" }""");
        // German lacks Cup.Small, which lets a test see the fallback to English.
        Write("de", """{ "Day {0}": "Tag {0}" }""");
        foreach (var font in Directory.GetFiles(Path.Combine(Game.ContentFolder, "fonts")))
        {
            File.Copy(font, Path.Combine(content.CreateSubdirectory("fonts").FullName, Path.GetFileName(font)));
        }

        game = Headless.Bare(new() { ContentFolder = content.FullName });
    }

    public void Dispose()
    {
        game.Dispose();
        content.Delete(recursive: true);
    }

    [Fact]
    public void LocalizedLabelsFollowTheLanguageEvenWhileHiddenAndFallBackToEnglish()
    {
        Scene.Add(Ui.Canvas(
            "Canvas",
            0,
            Ui.Text("Shop.Day {0}", TextStyle.Default, 3).Out(out Label shown),
            Ui.Text("Shop.Day {0}", TextStyle.Default, 4).Hidden().Out(out Label hidden),
            Ui.Text("Shop.Day {0}", TextStyle.Default, 5).Out(out Label overwritten),
            Ui.Text("Shop.Cup.Small", TextStyle.Default).Out(out Label untranslated)));
        // A text set by hand cuts the label loose from its key, so the change of language leaves
        // "12" alone.
        overwritten.Text = "12";

        Strings.Language = "de";
        hidden.Node.SetActive(true);

        Assert.Equal(["Tag 3", "Tag 4", "12", "Small cup"], [shown.Text, hidden.Text, overwritten.Text, untranslated.Text]);
    }

    [Fact]
    public void AMissingTextIsAFailureAndShowsItsKey()
    {
        // The inner assertion checks that the key comes back as the text, the outer one that
        // exactly one failure was logged.
        var failure = Assert.Single(game.FailuresOf(() => Assert.Equal("Shop.Mug", Strings.Get("Shop.Mug"))));

        Assert.Contains("Shop.Mug", failure.Message);
    }

    private void Write(string language, string json) =>
        File.WriteAllText(Path.Combine(content.CreateSubdirectory($"text/{language}").FullName, "Shop.json"), json);
}
