/*
 * Checks the drawing parts of cups and drinks: the stacking of an order's picture, bounces,
 * streams, coloured drops, timed removal and the curve of a layer's surface. Only the first test
 * needs a venue, opened through the base class; the others build single nodes in a bare game. Time
 * moves only when a test steps or waits, so the timing tests can name the exact frame on which
 * something must happen.
 */
using Brewtide.Data;
using Brewtide.Scenes;
using Brewtide.Stations;

namespace Brewtide.Tests.Stations;

public sealed class CupArtTests : FloorTest
{
    [Fact]
    public void AnOrderIsStackedFromRuneToAddOnWithDividersThatShow()
    {
        Open(venue: 2, LateDay);
        var drink = new CupData(CupSize.Large);
        drink.AddFill(new Fill(1, new Color(1, 0, 0), Color.White));
        drink.AddFill(new Fill(4, new Color(0, 0, 1), Color.White));
        // A white layer, on which a white divider or overlay would not show: its divider must turn
        // black, and its overlay black with the third flag set to 1.
        drink.AddFill(new Fill(11, Color.White, Color.Grey(0.9f)));
        drink.AddAddOn(Catalogs.AddOns.AddOnDataForKey("GARNISH_1"));
        drink.AddRune(new RuneData("FLAME", 0, null, 0, 0));
        var display = Templates.Instantiate<DisplayCup>(OrderPictures.DisplayCup);
        display.SetCupOrderData(new DrinkOrderData(drink, Catalogs.Cups.RandomCupDetail(CupSize.Large)));

        // Children are listed in stacking order. Three fills need only two dividers, so the lowest
        // has none and the names start at divider2.
        Assert.Equal(
            ["runeFLAME", "back", "fill1", "fill2", "fill3", "fillTops", "divider2", "divider3", "front", "addonGARNISH_1"],
            display.spriteParent.Children.Select(image => image.Name));
        Assert.Equal([Color.White, Color.Black], display.dividers.Select(divider => divider.Color));
        Assert.Equal(
            [(Color.White, 0), (Color.White, 0), (Color.Black, 1)],
            display.fills.Select(
                layer => (layer.Material!.GetColor("_OverlayColor"), layer.Material.GetFloat("_BoolOverlay3"))));
    }

    [Fact]
    public void ABounceSwingsBothWaysAndSettlesAndAMiniBounceKeepsItsTime()
    {
        using var game = Headless.Bare();
        var jelly = Scene.Add(new Node()).Add(new JellyBouncer());
        jelly.Bounce();
        // Reading Width steps a frame, so the list holds 90 frames in a row; ToList runs them
        // once, before the smallest, largest and last are taken.
        var widths = Enumerable.Range(0, 90).Select(_ => Width()).ToList();
        Assert.Equal((0.8f, 1.2f, 1), (MathF.Round(widths.Min(), 1), MathF.Round(widths.Max(), 1), widths[^1]));

        var mini = jelly.MiniBounce(0.05f, bounceRate: 10);
        // At rate 10 a swing takes 0.1 s, or 6 frames at 60 a second. Two swings make 12, so the
        // bounce still runs after 11 frames and is over after 13.
        game.Step(11);
        Assert.True(mini.IsRunning);
        game.Step(2);
        Assert.Equal((false, Vector3.One), (mini.IsRunning, jelly.Node.LocalScale));

        float Width()
        {
            game.Step();
            return jelly.Node.LocalScale.X;
        }
    }

    /// <summary>
    /// The frames of one swing are 1 / (rate × frame time): 1 / 0.02 = 50, and half the rate at 60
    /// frames a second gives 120.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 60)]
    [InlineData(0.02f, 1, 50)]
    [InlineData(1 / 60f, 0.5f, 120)]
    public void EachSwingOfAMiniBounceArrivesOnTheLastFrameOfItsTime(float frame, float bounceRate, int frames)
    {
        using var game = Headless.Bare();
        var jelly = Scene.Add(new Node()).Add(new JellyBouncer());
        game.Runtime.Step(frame);
        var mini = jelly.MiniBounce(0.2f, bounceRate);

        // One frame less than a swing, as the call to MiniBounce has already begun the first one.
        // The way back then takes the full count, and one more frame ends the routine.
        Step(frames - 1);
        Assert.Equal(new Vector3(1.2f, 0.8f, 1), jelly.Node.LocalScale);
        Step(frames);
        Assert.Equal((true, Vector3.One), (mini.IsRunning, jelly.Node.LocalScale));
        Step(1);
        Assert.False(mini.IsRunning);

        void Step(int count)
        {
            for (var step = 0; step < count; step++)
            {
                game.Runtime.Step(frame);
            }
        }
    }

    /// <summary>
    /// Each time is a whole number of frames, such as 0.3 / 0.1 = 3, so a rounding error in the
    /// running sum must not cost or save a frame.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f, 1, 60)]
    [InlineData(0.02f, 1, 50)]
    [InlineData(0.1f, 0.3f, 3)]
    public void ANodeWithATimeToLiveGoesOnTheFrameAtWhichItHasRunOut(float frame, float seconds, int frames)
    {
        using var game = Headless.Bare();
        var node = Scene.Add(new Node());
        node.Add(new TimeToLive()).TimeRemaining(seconds);

        // Counts from 1 and so runs one frame less than the limit: the node must still be alive
        // here and go on the next.
        for (var step = 1; step < frames; step++)
        {
            game.Runtime.Step(frame);
        }

        Assert.True(node.IsAlive());
        game.Runtime.Step(frame);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void AStreamIsAsLongAsItsFallAndSwaysOnlyBelowItsSource()
    {
        using var game = Headless.Bare();
        var renderer = Scene.Add(new Node()).Add(new MeshRenderer());
        renderer.Node.Add(new LineFillRenderer { ySpacing = -0.1f, perlinHeight = 0 }).SetLength(0.45f);
        game.Step(10);

        var vertices = renderer.Mesh!.Vertices;
        // 20 vertices are 10 rows of two, and the 9 gaps between them take two triangles each: 9 ×
        // 6 = 54 indices. The last row ends at -0.45, though the spacing is 0.1.
        Assert.Equal((20, 54), (vertices.Length, renderer.Mesh.Triangles.Length));
        Assert.Equal((0.05f, -0.45f), (vertices[0].X, MathF.Round(vertices[^1].Y, 3)));
        // The same edge as the first vertex but at the far end, where the sway must have moved it.
        Assert.NotEqual(0.05f, vertices[^2].X);
    }

    [Fact]
    public void SpawnedDropsOfColourBlendAndExpire()
    {
        using var game = Headless.Bare();
        var spout = Scene.Add(new Node());
        var spawner = spout.Add(new ItemSpawner { item = Drop, transformParent = spout, positionValue = spout });
        spawner.SpawnContinuous(1, 0, new Color(1, 0, 0));
        spawner.SpawnContinuous(1, 0, new Color(0, 0, 1));
        game.Wait(0.5f);
        // Red and blue in equal parts give (0.5, 0, 0.5), and every drop must carry that one
        // colour.
        Assert.Equal(
            new Color(0.5f, 0, 0.5f),
            Assert.Single(Scene.FindAll<ColorParticle>().Select(drop => drop.currentColor).Distinct()));
        // Brings the time to 1.1 s, past the 1 s each drop may live.
        game.Wait(0.6f);
        Assert.Empty(spout.Children);

        static Node Drop() => new Node().With(
            new SpriteRenderer(), new BoxCollider(),
            new ColorParticle(), new TimeToLive { hasTimeToLive = true, timeToLive = 1 });
    }

    [Fact]
    public void AnAuthoredSurfaceKeyReplacesItsEqualAndKeepsTheCurveInOrder()
    {
        using var game = Headless.Bare();
        var layer =
            new FillFillerItem { fillRenderer = FloorParts.Picture("Fill"), topRenderer = FloorParts.Picture("Top") };
        // The keys arrive out of order, and 1 comes twice: height 4 must replace 9, leaving 1, 2,
        // 4 in order of percent.
        foreach (var (percent, height) in ((float, float)[])[(1, 9), (0, 1), (0.5f, 2), (1, 4)])
        {
            layer.DrawPercent(percent);
            layer.topRenderer.Node.LocalPosition = Vector3.UnitY * height;
            layer.AddScaleKey();
        }

        Assert.Equal([1, 2, 4], layer.scales.Select(key => key.position.Y));
        // 0.75 lies midway between the keys at 0.5 and 1, so the height is midway between 2 and 4.
        Assert.Equal(3, layer.Lerped(0.75f)!.Value.position.Y);
    }
}
