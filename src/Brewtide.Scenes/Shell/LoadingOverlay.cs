/*
 * Builds the cover shown during a scene change, which starts hidden and is run by LoadingScreen.
 * The canvas holds just the backdrop and a layer that blocks input, while the artwork comes as two
 * templates, one animated and one still, that LoadingScreen is given by name. Both share the same
 * text, dots and animations through Artwork.
 */
using Brewtide.Shell;

namespace Brewtide.Scenes;

/// <summary>What covers a scene change: the shopkeeper at her cauldron.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// These names register the templates below and are also the locations given to LoadingScreen,
    /// so both uses must stay the same.
    /// </summary>
    private const string Animated = "Loading/Animated";
    private const string Still = "Loading/Still";

    public static Node Build()
    {
        // The backdrop is a mesh that sorts one below the loading canvas, so the artwork on that
        // canvas draws over it.
        var backdrop = new MeshRenderer
        {
            Material = new Material(Shaders.Iris) { MainTexture = Art.Texture("loading_backdrop").Kept() },
            SortingOrder = Layers.Loading - 1,
        };
        // The black fill has an alpha of 0, so it darkens nothing and is there to block input to
        // what lies beneath.
        return Ui.Canvas(
                "Loading",
                Layers.Loading,
                Ui.Fill(Color.Black.WithAlpha(0)).Stretched().Blocking(),
                new Node("Backdrop").Scaled(Sprite.PixelsPerUnit).With(backdrop).Covering(1600, 860))
            .With(new LoadingScreen { mainBackground = backdrop, spineLocation = Animated, spriteLocation = Still })
            .Hidden();
    }

    [Template(Animated)]
    private static Node AnimatedArtwork() =>
        Artwork(Ui.Box("Keeper").At(0, -150).With(new RigGraphic("keeper_stirring", "animation")));

    [Template(Still)]
    private static Node StillArtwork() => Artwork(Ui.Image("keeper_stirring_still").Pivoted(Anchor.Bottom).At(0, -160));

    private static Node Artwork(Node keeper)
    {
        // The phases come out as 1, 0.8 and 0.6, so the dots bob one after another and not in
        // step.
        var dots = Ui.Row(10).At(0, -248).With(Enumerable.Range(0, 3).Select(index => Ui.Box(
            "Dot",
            Ui.Icon("ui_circle", 14).Colored(Palette.Gold)
                .With(new Motion { Bob = 5, Twinkle = 0.5f, Seconds = 0.9f, Phase = 1 - (index * 0.2f) })).Sized(14, 14)));
        var picture = Ui.Box(
            "Picture", keeper, Ui.Text("Loading.Brewing", Styles.Title).Sized(600, 44).At(0, -205), dots).At(0, 30);

        // The picture stays invisible at 0.6 of its size for the first 0.55 seconds, then is
        // opaque at 0.8 and full size at 0.95.
        var show = new Timeline()
            .Scale(picture, (0, 0.6f), (0.55f, 0.6f), (0.95f, 1, Ease.Back))
            .Fade(picture, (0, 0), (0.55f, 0), (0.8f, 1));
        // The fade ends at 0.15, before the shrinking does at 0.2, so the picture is gone before
        // it reaches its smallest size.
        var hide = new Timeline().Scale(picture, (0, 1), (0.2f, 0.7f, Ease.In)).Fade(picture, (0, 1), (0.15f, 0));
        return Ui.Box("Artwork", picture.With(new Group()))
            .With(new Animator().StartAt(show).On("Show", show).On("Hide", hide));
    }
}
