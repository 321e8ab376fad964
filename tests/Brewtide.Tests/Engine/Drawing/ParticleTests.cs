/*
 * Checks particle systems by letting game time pass and then counting live particles or looking at
 * a picture. Effects come either from a JSON template in the Studio's content folder or from an
 * Effect built in code, and both draw the Dot sprite, which has to be handed to the Studio before
 * it can be looked up. The expected counts follow from rate, duration and life.
 */
using static Brewtide.Tests.Engine.Studio;

namespace Brewtide.Tests.Engine;

public sealed class ParticleTests
{
    private static readonly (string, string) Dot = ("art/effects/dot.svg", Markup("-8 -8 16 16", Box(-8, -8, 16, 16)));

    [Fact]
    public void AnEffectIsATemplateThatPlaysWithItsChildrenAndCleansUp()
    {
        using var studio = new Studio(Dot, ("effects/Pop.json", """
            { "sprites": ["dot"], "burst": 3, "life": 0.5, "destroysNode": true,
              "children": [{ "sprites": ["dot"], "delay": 0.4, "rate": 10, "duration": 0.5, "life": [1, 1], "order": 2 }] }
            """));
        var root = Templates.Find("Pop").Instantiate<ParticleSystem>();
        var child = root.Node.Children[0].Require<ParticleSystem>();
        root.SetSortingOrder(40);

        studio.Game.Wait(0.2f);
        // The child's 0.4 s delay has not passed yet, and its order 2 is added to the root's 40.
        Assert.Equal((3, 0, 42), (root.ParticleCount, child.ParticleCount, child.SortingOrder));
        studio.Game.Wait(1);
        // At 1.2 s the burst has outlived its 0.5 s. The child emitted 10 a second for 0.5 s, and
        // those 5 live a whole second.
        Assert.Equal((0, 5), (root.ParticleCount, child.ParticleCount));
        studio.Game.Wait(1);
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void ALoopPrewarmsFreezesWithTheGameAndLivesOutWhenStopped()
    {
        using var studio = new Studio(Dot);
        var effect = new Effect { Sprites = [Art.Sprite("dot")], Loops = true, Prewarm = true, Rate = 10, Life = 2 };
        var system = Scene.Add(effect.Build("Loop")).Require<ParticleSystem>();
        studio.Game.Step(2);
        // Prewarming starts the loop in its steady state: 10 a second times 2 s of life.
        Assert.Equal(20, system.ParticleCount);

        system.Stop();
        Time.Scale = 0;
        studio.Game.Wait(3);
        // Three seconds exceed the particles' life, so they would all be gone if they aged in
        // unscaled time.
        Assert.Equal(20, system.ParticleCount);

        Time.Scale = 1;
        studio.Game.Wait(1);
        Assert.Equal(10, system.ParticleCount);

        system.Clear();
        Assert.False(system.IsPlaying);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    public void ParticlesFlyAlikeInTheWorldAndOnACanvas(bool trails, bool onCanvas, float x)
    {
        using var studio = new Studio(Dot);
        var effect = new Effect { Sprites = [Art.Sprite("dot")], Burst = 1, Life = 3, Spread = 0, Speed = 1, Trails = trails };
        var node = effect.Build("Shot");
        Scene.Add(onCanvas ? Ui.Canvas("Screen", 0, node) : node);
        node.Require<ParticleSystem>().SetStartColor(Green);
        studio.Game.Wait(1);

        node.Position = Vector3.UnitX;

        // After 1 s at speed 1 the dot is near y = 1. With trails it stays at x = 0 when the node
        // moves to 1; without, it moves along. The last sample makes sure it is not in the other
        // place.
        studio.Sees((x, 1.05f, Green), (x, 1.2f, Color.Black), (1 - x, 1, Color.Black));
    }

    [Fact]
    public void OnACanvasTheyAreFadedAndClippedWithTheirPanel()
    {
        using var studio = new Studio(Dot);
        var effect = new Effect { Sprites = [Art.Sprite("dot")], Burst = 1, Life = 3, Size = 4 };
        var panel = Ui.Box("Panel", effect.Build("Glow")).Sized(128, 128).Clipped().With(new Group { Alpha = 0.5f });
        Scene.Add(Ui.Canvas("Screen", 0, panel));

        studio.Game.Wait(1);

        studio.Sees((0.4f, 0, Color.Grey(0.5f)), (0.6f, 0, Color.Black));
    }
}
