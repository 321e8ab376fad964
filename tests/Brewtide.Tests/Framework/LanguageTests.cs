/*
 * Checks how the game chooses its language and how text keys are looked up. The first test starts
 * a game on a scene of services and waits for the save, since the saved language competes with the
 * device's. The second writes its own small text folder and needs no services.
 */
using Brewtide.Data;
using Brewtide.Framework;
using Brewtide.Scenes;

namespace Brewtide.Tests.Framework;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("", "fr")]
    [InlineData("ja", "ja")]
    public void TheSavedLanguageWinsOverTheDevices(string saved, string expected)
    {
        using var game = Headless.Start(new()
        {
            Scene = "Services",
            Device = new() { Language = "fr-CA" },
            Save = save => save.SetStringValueForKey("LANGUAGE_SELECTED", saved),
            Prepare = () => Templates.RegisterScene("Services", Services),
        });

        game.WaitUntil(() => Balance.saveLoaded);

        // With ja saved, ja is used; in the other row the device's fr-CA decides and is shortened
        // to fr.
        Assert.Equal((expected, expected), (Strings.Language, LocalizationManager.SavedLanguage));
    }

    [Fact]
    public void KeysBecomeTextsAndMissingOnesAreReported()
    {
        using var content = new TemporaryFolder();
        var english = Directory.CreateDirectory(Path.Combine(content.Path, "text", "en"));
        // The file name becomes the first part of the key, so "Open" in this file is reached as
        // "Shop.Open".
        File.WriteAllText(Path.Combine(english.FullName, "Shop.json"), """{ "Open": "Open!", "Day": "Day {0}" }""");
        using var game = Headless.Bare(new() { ContentFolder = content.Path });

        Assert.Equal(("Day 3", ""), ("Shop.Day".Translate(3), "".Translate()));
        Assert.Equal("Open!", new TextLocalizer { text = "Shop.Open" }.text);
        Assert.Equal("", new TextLocalizer { text = "Shop.Shut" }.text);

        // Translate hands a missing key back unchanged and reports it, whereas the localizer above
        // shows an empty text.
        var failures = game.FailuresOf(() => Assert.Equal("Shop.Shut", "Shop.Shut".Translate()));
        Assert.Equal("MISSING TRANSLATION KEY: Shop.Shut", Assert.Single(failures).Message);
    }

    private static Node[] Services() =>
    [
        new Node("Audio").With(new AudioManager { audioSource = new(), buttonPress = new AudioClip("click", null) }),
        new Node("Language").With(new LocalizationManager()),
        .. ServiceTemplates.All((_, _, _) => { }),
    ];
}
