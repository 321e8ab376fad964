/*
 * Checks what materials and shaders put on the screen, mostly by building a small scene in a
 * Studio, taking a picture and comparing colours at world positions. A Studio picture is 1280 by
 * 640 pixels with 128 pixels to a world unit, so world (0, 0) is pixel (640, 320). The blur tests
 * share YellowBlur, and those that cover reuse of earlier pictures depend on how many pictures are
 * taken and in what order. Image encoding and the copying of a shared material are tested without
 * a scene.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class MaterialTests
{
    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndLeavesTheSharedOneAlone()
    {
        var shared = new Material(Shaders.Liquid).SetFloat("_Progress", 0.4f);
        var renderer = new SpriteRenderer { Material = shared };

        // Reads and writes go through separate calls of OwnMaterial, so a getter that copied anew
        // each time would lose the 0.8 and line up with the shared 0.4 again.
        renderer.OwnMaterial.SetFloat("_Progress", renderer.OwnMaterial.GetFloat("_Progress") * 2);

        Assert.Equal(0.4f, shared.GetFloat("_Progress"));
        Assert.Equal(0.8f, renderer.OwnMaterial.GetFloat("_Progress"));
    }

    [Fact]
    public void LiquidStandsAtItsLevelAndStaysLevelWhenTipped()
    {
        using var studio = new Studio();
        var liquid = Square(Red);
        liquid.Material = new Material(Shaders.Liquid).SetFloat("_Progress", 0.25f);
        Add(liquid);
        // The square spans -0.5 to 0.5, so a progress of 0.25 puts the surface at y = -0.25,
        // between the two samples.
        studio.Sees((0, -0.3f, Red), (0, -0.2f, Color.Black));

        liquid.Material.SetFloat("_UseDiagonal", 1).SetFloat("_DiagonalProgress", 0.5f);
        liquid.Node.LocalAngle = 45;
        // Half full, the surface lies at y = 0. All four points are inside the tipped square,
        // whose half-height at x = 0.4 is still about 0.3, so black means no liquid rather than no
        // square.
        studio.Sees((-0.4f, -0.05f, Red), (0.4f, -0.05f, Red), (-0.4f, 0.05f, Color.Black), (0.4f, 0.05f, Color.Black));
    }

    [Fact]
    public void PatternsShowSideBySideUntintedAndOnlyUnderTheirKeyword()
    {
        using var studio = new Studio();
        var fill = Square(Red);
        fill.Material = new Material(Shaders.Patterned).SetTexture("_OverlayTex2", Texture.White).SetColor("_OverlayColor", Color.White);
        Add(fill);
        Shader.EnableKeyword(Shaders.PatternsKeyword);
        studio.Sees((0, 0, Red));

        fill.Material.SetFloat("_BoolOverlay2", 1);
        // The pattern keeps its own white: multiplied by the square's red tint it would leave
        // plain red here.
        var inked = new Color(1, 0.75f, 0.75f);
        studio.Sees((-0.3f, 0, Red), (0.3f, 0, inked));

        fill.Material.SetFloat("_BoolOverlay3", 1).SetTexture("_OverlayTex3", Texture.White);
        // With two patterns x = -0.05 falls in the middle third, while a split into halves would
        // have left it red.
        studio.Sees((-0.3f, 0, Red), (-0.05f, 0, inked), (0.3f, 0, inked));

        Shader.DisableKeyword(Shaders.PatternsKeyword);
        studio.Sees((0, 0, Red));
    }

    [Fact]
    public void EveryShaderCompilesAndDraws()
    {
        using var studio = new Studio();
        Shader.EnableKeyword(Shaders.PatternsKeyword);
        // Reflection picks up a shader added to Shaders without a change here; OfType drops public
        // fields that hold something else.
        foreach (var shader in typeof(Shaders).GetFields().Select(field => field.GetValue(null)).OfType<Shader>())
        {
            var material = new Material(shader).SetFloat("_Progress", 0.5f).SetFloat("_TopProgress", 0.5f).SetFloat("_Shine", 0.5f);
            Add(Square(Red)).Require<Renderer>().Material = material;
        }

        Assert.Empty(studio.Game.FailuresOf(() => Painter.Capture()));
    }

    [Fact]
    public void ABakedCopyDrawsPlainlyAsItsMaterialWouldAndIsMadeOnceForTheSameValues()
    {
        using var studio = new Studio();
        var flag = Sprite.FromSvg("flag", Markup("0 -128 128 128", Box(0, -128, 128, 64, "#f00") + Box(0, -64, 128, 64, "#00f")));
        var sepia = new Material(Shaders.Sepia).SetFloat("_Progress", 0.625f);
        var baked = Art.Baked(flag, sepia);
        Add(new SpriteRenderer { Sprite = flag, Material = sepia }).LocalPosition = new Vector3(-1.5f, 0, 0);
        Add(new SpriteRenderer { Sprite = baked }).LocalPosition = new Vector3(0.5f, 0, 0);

        var picture = studio.Game.Picture();
        Color At(float x, float y)
        {
            var pixel = Camera.Main.WorldToScreen(new Vector2(x, y));
            return picture.GetPixel((int)pixel.X, (int)pixel.Y);
        }

        foreach (var (y, plain) in new[] { (0.75f, Red), (0.25f, Blue) })
        {
            var (live, copy) = (At(-1.25f, y), At(0.75f, y));
            Assert.True(Distance(live, copy) < 0.01f, $"{live.ToHex()} drawn live, {copy.ToHex()} baked");
            // Guards against a shader that does nothing, for which the live and baked colours
            // would agree as well.
            Assert.True(Distance(copy, plain) > 0.3f, $"{copy.ToHex()} is hardly tinted");
        }

        Assert.Same(baked, Art.Baked(flag, new Material(Shaders.Sepia).SetFloat("_Progress", 0.625f)));
        // SetFloat changes sepia in place, so this has to come after the comparison above. The two
        // lines together show that a baked copy is found by the material's values and not by its
        // identity.
        Assert.NotSame(baked, Art.Baked(flag, sepia.SetFloat("_Progress", 1)));
    }

    [Fact]
    public void TheBackdropBlursAndTintsOnlyWhatIsBehindItFromItsFirstFrameToItsLast()
    {
        using var studio = new Studio();
        var backdrop = YellowBlur();
        Add(Square(Color.White));
        Add(backdrop);
        Add(Square(Blue, order: 2)).LocalPosition = new Vector3(2, 0, 0);
        studio.Sees((0, 0, new Color(1, 1, 0)), (2.48f, 0, Blue), (2.52f, 0, Color.Black));
        // The white square ends at pixel 704 (640 + 64), so partial red 4 pixels further out is
        // white that the blur has spread.
        Assert.InRange(studio.Game.Picture().GetPixel(640 + 68, 320).R, 0.15f, 0.5f);

        backdrop.Enabled = false;
        // These samples fall on the neighbouring pixels 703 and 704, so any blur left over after
        // disabling would show.
        studio.Sees((0.495f, 0, Color.White), (0.505f, 0, Color.Black));
    }

    [Fact]
    public void ASolidWindowSparesTheBlurBehindItOnlyWhileItStaysWhereItWas()
    {
        using var studio = new Studio();
        var backdrop = YellowBlur();
        Add(Square(Color.White));
        Add(backdrop);
        var panel = Markup("0 0 64 64", Box(0, 0, 64, 64, "#00f"), "data-slice='16 16 16 16'");
        var window = Ui.Image(null).Sized(300, 200).Set<Image>(image => (image.Sprite, image.SolidBut) =
            (Sprite.FromSvg("panel", panel), 4));
        Scene.Add(Ui.Canvas("Canvas", 2, window));
        studio.Game.Step();
        var first = studio.Game.Picture();

        // By the third picture the blur leaves out what the window hides, and nothing shows of that.
        studio.Game.Picture();
        AssertAlike(first, studio.Game.Picture());

        // Moved, the window uncovers what was left out, which is drawn again at once.
        window.Box().AnchoredPosition += new Vector2(400, 0);
        studio.Sees((0, 0, new Color(1, 1, 0)), (3.1f, 0, Blue));
        window.Box().AnchoredPosition -= new Vector2(400, 0);
        // Two pictures are taken and dropped so that the one compared is again the third since the
        // window came to rest.
        studio.Game.Picture();
        studio.Game.Picture();
        AssertAlike(first, studio.Game.Picture());
    }

    [Fact]
    public void AShownRunDrawsTheBlurAndWhatIsAboveItOnFramesThatShowItsLastPictureAgain()
    {
        using var studio = new Studio(draws: true);
        var backdrop = YellowBlur();
        var below = new SpriteRenderer[8];
        for (var i = 0; i < below.Length; i++)
        {
            Add(below[i] = Square(Red)).LocalPosition = new Vector3(i - 4, 2, 0);
        }

        Add(Square(Color.White));
        Add(backdrop);
        Add(Square(Blue, order: 2)).LocalPosition = new Vector3(2, 0, 0);

        // The blur renews its picture only now and then. Meanwhile what lies below it stays, or goes a piece at a time.
        for (var frame = 0; frame < 2 * below.Length; frame++)
        {
            var picture = studio.Game.Picture();
            // Checks the picture already taken, since the other overload would take another and
            // upset the count of frames.
            studio.Sees(picture, (0, 0, new Color(1, 1, 0)), (2.48f, 0, Blue), (2.52f, 0, Color.Black));
            Assert.InRange(picture.GetPixel(640 + 68, 320).R, 0.15f, 0.5f);
            // Even frames change nothing and odd ones hide a square: after frame 0 all eight show,
            // after frame 1 the first is gone, after frame 3 the second. Unchanged and changed
            // frames thus alternate.
            below[frame / 2].Enabled = frame % 2 == 0;
        }
    }

    [Fact]
    public void ImagesSurviveEncodingAndRubbishIsRefused()
    {
        var png = Texture.FromPixels(1, 2, [Red, Blue]).EncodePng();

        var decoded = Texture.Decode(png)!;

        Assert.Equal((Red, Blue), (decoded.GetPixel(0, 0), decoded.GetPixel(0, 1)));
        Assert.Equal(Blue, decoded.Scaled(4, 8).GetPixel(3, 7));
        // A PNG ends with a 12-byte IEND chunk, so cutting 24 bytes also damages the chunk before
        // it.
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length - 24)));
        Assert.Null(Texture.Decode("not a picture"u8));
        Assert.Null(Texture.Decode([]));
    }

    /// <summary>A yellow square that blurs at full strength what is behind it, drawn above the order 0.</summary>
    private static SpriteRenderer YellowBlur()
    {
        var backdrop = Square(new Color(1, 1, 0), order: 1);
        backdrop.Material = new Material(Shaders.BackdropBlur).SetFloat("_BlurAmount", 1);
        return backdrop;
    }

    private static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    /// <summary>
    /// Compares exactly, without tolerance, but only every fourth pixel in both directions, which
    /// is one in sixteen.
    /// </summary>
    private static void AssertAlike(Texture expected, Texture seen)
    {
        for (var y = 0; y < expected.Height; y += 4)
        {
            for (var x = 0; x < expected.Width; x += 4)
            {
                Assert.True(expected.GetPixel(x, y) == seen.GetPixel(x, y), $"({x}, {y}) has changed");
            }
        }
    }
}
