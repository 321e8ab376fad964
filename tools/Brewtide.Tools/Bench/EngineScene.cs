/*
 * Builds the reference scene from engine nodes and hands it back running. Start creates the bare
 * game, fills its scene, then plays and draws it once before returning; the caller disposes of it.
 * ReferenceScene's pixel lengths are divided by Sprite.PixelsPerUnit, except on the label canvas.
 */
using static Brewtide.Tools.ReferenceScene;

namespace Brewtide.Tools;

/// <summary>The <see cref="ReferenceScene"/> as the game would build it: nodes, components and a canvas.</summary>
internal static class EngineScene
{
    public static Headless Start()
    {
        var game = Headless.Bare(new HeadlessOptions { Size = Size, Draws = true });
        Scene.Add(Camera.Build(new Camera { Size = Area.Y / 2 / Sprite.PixelsPerUnit }));
        var background = new SpriteRenderer(Background) { Size = Area / Sprite.PixelsPerUnit };
        // Offsetting by the bounds' centre puts the picture's middle at the origin, wherever its
        // pivot lies.
        Scene.Add(new Node("Background").With(background)).Position = -background.Bounds.Center.WithZ();
        for (var index = 0; index < Kinds.Length * SpritesOfAKind; index++)
        {
            Scene.Add(Turning(index));
        }

        Scene.Add(Sparkles().Build("Sparks", baseOrder: 2));
        var style = new TextStyle { Size = TextSize, Weight = FontWeight.Black, Outline = Ink };
        Scene.Add(Ui.WorldCanvas("Labels", 3).With(
            Labels.Select(label => Ui.Label(label.Text, style).Sized(160, 40).At(label.Place.X, label.Place.Y))));
        // Sparks need one full lifetime to reach their steady number.
        game.Wait(SparkSeconds);

        // Taking a picture waits for all the pixels.
        game.Picture();
        return game;
    }

    /// <summary>
    /// Integer division groups the kinds: indices 0 to 59 take the first, 299 the fifth.
    /// </summary>
    private static Node Turning(int index) =>
        new Node("Sprite") { LocalPosition = Place(index).WithZ() / Sprite.PixelsPerUnit }.With(
            new SpriteRenderer(Kinds[index / SpritesOfAKind], 1) { Size = new Vector2(SpriteSide / Sprite.PixelsPerUnit) },
            new Turner(index));

    /// <summary>
    /// 200 sparks over 2 s is 100 a second, so about 200 live at once.
    /// </summary>
    private static Effect Sparkles() => new()
    {
        Sprites = [Art.Sprite(Spark)],
        Loops = true,
        Rate = Sparks / SparkSeconds,
        Life = SparkSeconds,
        Box = Area / Sprite.PixelsPerUnit,
        Speed = SparkSpeed / Sprite.PixelsPerUnit,
        Size = SparkSide / Sprite.PixelsPerUnit,
    };

    private sealed class Turner(int index) : Component
    {
        /// <summary>
        /// Set from the clock, not accumulated, so the angle doesn't depend on frame lengths.
        /// </summary>
        protected override void OnUpdate() => Node.LocalAngle = Degrees(index, Time.Now);
    }
}
