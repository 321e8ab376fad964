/*
 * Checks how renderers, masks and meshes appear in a picture: placement, drawing order, scaling,
 * clipping, and what happens when one fails or nothing changes. Tests build their nodes in a
 * Studio, where 128 pixels make a world unit, and sample colours at world positions chosen just
 * inside or outside an expected edge. SVG art uses the same scale, with its y axis pointing down
 * and its origin on the node. Several tests take a picture and drop it, because what they check
 * depends on an earlier one.
 */
using SkiaSharp;
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class RendererTests
{
    /// <summary>
    /// A view box of y from -128 to 0 makes the art stand on its origin, covering 0 to 1 on both
    /// world axes with red in the upper half.
    /// </summary>
    private static readonly Sprite Flag =
        Sprite.FromSvg("flag", Markup("0 -128 128 128", Box(0, -128, 128, 64, "#f00") + Box(0, -64, 128, 64, "#00f")));

    [Fact]
    public void ASpriteStandsOnItsOriginAndFollowsItsNode()
    {
        using var studio = new Studio();
        var flag = new SpriteRenderer { Sprite = Flag };
        Add(flag);
        studio.Sees((0.5f, 0.75f, Red), (0.5f, 0.25f, Blue), (-0.1f, 0.5f, Color.Black), (0.5f, -0.1f, Color.Black));

        flag.FlipX = true;
        flag.Color = Color.Grey(0.5f);
        flag.Node.LocalAngle = 90;
        // The flip moves the red point (0.5, 0.75) to (-0.5, 0.75), and the quarter turn takes (x,
        // y) to (-y, x), which gives (-0.75, -0.5).
        studio.Sees((-0.75f, -0.5f, new Color(0.5f, 0, 0)), (-0.25f, -0.5f, new Color(0, 0, 0.5f)));
    }

    [Fact]
    public void OrderDecidesWhatIsInFrontAndTiesKeepTheirPlaces()
    {
        using var studio = new Studio();
        var (first, second) = (Square(Red), Square(Green));
        Add(first);
        Add(second);
        Add(Square(Blue, order: -1));
        first.Node.SetActive(false);
        first.Node.SetActive(true);
        // Red was added first and so lies behind green. Had switching it off and on added it anew,
        // it would now be in front.
        studio.Sees((0, 0, Green));

        first.SortingOrder = 1;
        studio.Sees((0, 0, Red));

        first.Enabled = second.Enabled = false;
        studio.Sees((0, 0, Blue));
    }

    [Fact]
    public void ARendererThatComesIntoViewTakesItsPlaceInTheOrder()
    {
        using var studio = new Studio();
        var (hidden, shown) = (Square(Red.WithAlpha(0)), Square(Green));
        Add(hidden);
        Add(shown);
        Add(Square(Blue, order: -1));
        studio.Sees((0, 0, Green));

        hidden.Color = Red;
        // Being transparent at first must not cost or win a place: red still counts as added
        // before green.
        studio.Sees((0, 0, Green));

        hidden.SortingOrder = 1;
        studio.Sees((0, 0, Red));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void ANineSliceKeepsItsBorders(float angle)
    {
        using var studio = new Studio();
        var frame = Markup("-32 -32 64 64", Box(-32, -32, 64, 64, "#f00") + Box(-16, -16, 32, 32, "#00f"), "data-slice='16 16 16 16'");
        Add(new SpriteRenderer { Sprite = Sprite.FromSvg("frame", frame), Size = new Vector2(4, 2) }).LocalAngle = angle;

        // The 16-pixel border stays 0.125 units wide, so red begins at x = 1.875. Plain stretching
        // would make it a quarter of the 4 units, and 1.7 would be red.
        studio.Sees((1.94f, 0, Red), (1.7f, 0, Blue), (0, -0.94f, Red), (0, -0.75f, Blue));
    }

    [Fact]
    public void ArtIsSharpWhenEnlargedAndSmoothWhenReduced()
    {
        using var studio = new Studio();
        var stripes = string.Concat(Enumerable.Range(0, 32).Select(i => Box(2 * i, 0, 1, 64)));
        var node = Add(new SpriteRenderer { Sprite = Sprite.FromSvg("stripes", Markup("0 0 64 64", stripes)) });
        studio.Game.Picture();

        node.LocalScale = new Vector3(4);
        // Enlarged four times, the first stripe covers pixels 0 to 4 and the gap 4 to 8, so 1.5
        // and 6.5 fall well inside them.
        studio.Sees((1.5f / 128, -1, Color.White), (6.5f / 128, -1, Color.Black));

        node.LocalScale = new Vector3(0.11f);
        // A stripe and its gap now take 0.22 pixels together, so a pixel must average several
        // pairs into mid grey instead of picking one.
        studio.Sees((0.02f, -0.02f, Color.Grey(0.5f)), (0.03f, -0.02f, Color.Grey(0.5f)));
    }

    [Theory]
    [InlineData(4.5f, 2.25f)]
    [InlineData(7, 4)]
    public void ALargeEnlargedPictureLooksTheSameOnceItIsCopiedAtItsShownSize(float width, float height)
    {
        using var studio = new Studio();
        var bands = string.Concat(Enumerable.Range(0, 8).Select(i => Box(8 * i, 0, 3, 32, "#f00") + Box((8 * i) + 3, 16, 2, 16, "#00f")));
        var picture = new SpriteRenderer { Sprite = Sprite.FromSvg("bands", Markup("0 0 64 32", bands)) };
        Add(picture);
        Color[] Row(Vector2 size)
        {
            picture.Size = size;
            var shot = studio.Game.Picture();
            return [.. Enumerable.Range(0, 90).Select(i =>
            {
                // The step of 0.048 units is about 6.1 pixels, so the samples meet the band edges
                // at varying offsets. The last one, at x = 4.372, still lies within the narrower
                // 4.5 units.
                var pixel = Camera.Main.WorldToScreen(new Vector2(0.1f + (i * 0.048f), -0.6f));
                return shot.GetPixel((int)pixel.X, (int)pixel.Y);
            })];
        }

        // A size a little off whole pixels is always filtered from the art's own pixels.
        var filtered = Row(new Vector2(width + 0.0002f, height));
        // This result is dropped: the picture only gives the copy a chance to be made before the
        // next one is compared.
        Row(new Vector2(width, height));
        var copied = Row(new Vector2(width, height));
        for (var i = 0; i < filtered.Length; i++)
        {
            var (was, now) = (filtered[i], copied[i]);
            var difference = new Vector4(now.R - was.R, now.G - was.G, now.B - was.B, now.A - was.A).Length();
            Assert.True(difference < 0.08f, $"Sample {i} went from {was.ToHex()} to {now.ToHex()}.");
        }
    }

    [Fact]
    public void SoftArtIsNotMadeFinerWhenEnlarged()
    {
        using var studio = new Studio();
        var stripes = string.Concat(Enumerable.Range(0, 32).Select(i => Box(2 * i, 0, 1, 64)));
        float Shade(string attributes)
        {
            var node = Add(new SpriteRenderer { Sprite = Sprite.FromSvg("stripes", Markup("0 0 64 64", stripes, attributes)) });
            node.LocalScale = new Vector3(4);
            studio.Game.Picture();
            // Scaled back by 4, pixel 20.5 is 5.125 in the art, just past the stripe that ends at
            // 5.
            var pixel = Camera.Main.WorldToScreen(new Vector2(20.5f / 128, -1));
            var shade = studio.Game.Picture().GetPixel((int)pixel.X, (int)pixel.Y).R;
            // Without this the second call would be measured with the first call's stripes still
            // in the scene.
            node.Destroy();
            return shade;
        }

        // Just beside a stripe: a copy made for the enlargement is black there, one made for the screen is blurred.
        Assert.Equal(0, Shade(""), 0.04f);
        Assert.InRange(Shade("data-soft='true'"), 0.2f, 0.8f);
    }

    [Fact]
    public void AMaskCutsWhatIsBeneathItEitherWayRound()
    {
        using var studio = new Studio();
        var mask = new SpriteMask { Sprite = Sprite.FromSvg("left", Markup("-32 -32 64 64", Box(-32, -32, 32, 64))) };
        Add(mask, new Node().With(Square(Red)));
        Add(Square(Blue, order: -1));
        // The mask's art reaches 0.25 units from the origin and is filled on the left, so -0.4
        // lies outside it altogether. That area counts as hidden here and as shown once inverted.
        studio.Sees((-0.1f, 0, Red), (0.1f, 0, Blue), (-0.4f, 0, Blue));

        mask.Inverted = true;
        studio.Sees((-0.1f, 0, Blue), (0.1f, 0, Red), (-0.4f, 0, Red));

        (mask.Inverted, mask.Sprite) = (false, null);
        // A mask without a sprite lets nothing through, rather than switching itself off.
        studio.Sees((-0.1f, 0, Blue));
    }

    [Fact]
    public void ACoarseMaskHidesWhatLiesWhollyOutsideItsShape()
    {
        using var studio = new Studio();
        var mask = new SpriteMask { Sprite = Sprite.FromSvg("left", Markup("-64 -64 128 128", Box(-64, -64, 64, 128))), Coarse = true };
        var holder = Scene.Add(new Node("Mask").With(mask));
        foreach (var x in (float[])[-0.25f, 0.25f, -1])
        {
            // At 0.1 units a speck lies wholly inside or wholly outside the filled half, which
            // spans -0.5 to 0, so none straddles the edge.
            var speck = new SpriteRenderer { Sprite = new Sprite(Texture.White), Size = new Vector2(0.1f) };
            holder.Add(new Node { LocalPosition = new Vector3(x, 0, 0) }.With(speck));
        }

        bool[] Shown()
        {
            var picture = Painter.Capture();
            return Array.ConvertAll([-0.25f, 0.25f, -1], x =>
            {
                var pixel = Camera.Main.WorldToScreen(new Vector2(x, 0));
                return picture.GetPixel((int)pixel.X, (int)pixel.Y) == Color.White;
            });
        }

        Assert.Equal([true, false, false], Shown());
        mask.Inverted = true;
        Assert.Equal([false, true, true], Shown());
    }

    [Fact]
    public void AMeshShowsItsRewrittenVerticesAndItsScrolledTexture()
    {
        using var studio = new Studio();
        var mesh = Mesh.Quad(Rect.Unit);
        var material = new Material(Shaders.Plain) { MainTexture = Flag.Texture };
        Add(new MeshRenderer { Mesh = mesh, Material = material });
        studio.Sees((0.5f, 0.75f, Red), (1.5f, 0.25f, Color.Black));

        // The vertices are written in place and no call announces it, so the renderer has to
        // notice by itself. These two are the right-hand corners.
        mesh.Vertices[1].X = mesh.Vertices[2].X = 2;
        // The seven whole repeats cancel out, and the remaining half swaps the red and blue
        // halves.
        material.MainTextureOffset = new Vector2(0, 7.5f);
        studio.Sees((0.5f, 0.75f, Blue), (1.5f, 0.25f, Red));
    }

    [Fact]
    public void ARendererThatFailsSpoilsNothingElse()
    {
        using var studio = new Studio();
        Add(new Broken());
        Add(Square(Red, order: 1));
        Texture? picture = null;

        Assert.Single(studio.Game.FailuresOf(() => picture = Painter.Capture(new Rect(630, 310, 20, 20))));
        Assert.Equal(Red, picture!.GetPixel(0, 0));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var studio = new Studio();
        var liquid = new Material(Shaders.Liquid).SetFloat("_Progress", 0.5f);
        var sparks = new Effect { Sprites = [Flag], Loops = true, Rate = 30, Life = 0.2f };
        var flag = Add(new SpriteRenderer { Sprite = Flag, Material = liquid }, new Motion { Bob = 0.1f, Twinkle = 0.5f });
        flag.With(new SpriteMask { Sprite = Flag }, sparks.Build("Sparks"));
        flag.Add(new Animator().Playing(new Timeline().Rotate(flag, (0, 0), (0.1f, 9)).Looping()));
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        var canvas = surface.Canvas;
        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                // Steps and draws directly, because taking a picture returns a new texture. The
                // count covers managed memory of this thread only.
                studio.Game.Runtime.Step(Headless.FrameSeconds);
                Painter.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Warms up first: caches, buffers and compiled methods may allocate on the early frames,
        // which are not measured.
        BytesOver(frames: 60);

        Assert.Equal(0, BytesOver(frames: 60));
    }

    private sealed class Broken : Renderer
    {
        protected override void Draw(DrawContext context)
        {
            // The clip is left pushed on purpose when the exception leaves. It lies away from the
            // centre, so the square drawn next would vanish there if the painter did not restore
            // it.
            context.PushClip(new Rect(2, 2, 1, 1));
            throw new InvalidOperationException("it leaks");
        }
    }
}
