/*
 * Plays the opening comic by tapping and checks how panels and pages advance. The fixture starts a
 * new game in the comics scene for each test and disposes of it afterwards.
 */
using Brewtide.Comics;
using Brewtide.Shell;

namespace Brewtide.Tests.Tutorial;

public sealed class ComicTests : IDisposable
{
    private readonly Headless game = Journeys.StartIn(SceneNames.Comics);

    private ComicManager Comic => game.WaitFor<ComicManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATapCountsOnlyOnceTheCameraRestsAndDimsThePanelThatWasRead()
    {
        var first = Comic.page.comicPanels[0];
        game.Wait(3);
        // The camera has not come to rest yet, so this tap leaves the comic on panel 0.
        game.Tap("TurnPage");
        Assert.Equal(0, Comic.currentPanel);

        game.Wait(1.1f);
        Assert.Equal(first.data!.animation[^1], Camera.Main.Node.Position);
        Assert.Equal((1, 1), (Comic.text.Color.A, first.image.Tint.R));

        game.Tap("TurnPage");
        game.Wait(1.1f);
        Assert.Equal((1, 0, 0.3f), (Comic.currentPanel, Comic.text.Color.A, first.image.Tint.R));
        // Both taps sound, though only the second moved on to the next panel.
        Assert.Equal(2, game.Played.Count(sound => sound.Name == "page_turn"));
    }

    [Fact]
    public void ASecondPageReplacesTheFirstAndItsEndStartsTheFirstDay()
    {
        var comic = Comic;
        // The second page gets just two panels, so the count of two below shows that the first
        // page's panels are gone.
        comic.pages = [comic.pages[0], new() { panels = comic.pages[0].panels[..2] }];
        game.FollowTutorial(until: () => comic.currentPage == 1);
        game.Step();
        Assert.Equal((0, 2), (comic.currentPanel, Scene.FindAll<ComicPanel>().Count));

        game.FollowTutorial();
        game.WaitForScene(SceneNames.Game);
    }
}
