/*
 * Exercises object reuse at two levels: an ObjectRecycler whose pools are reached through static
 * Spawn and Despawn calls, and a PrefabCache that hands back whatever was stored in it. The static
 * calls depend on a recycler being in the scene, so the pool tests spawn one before they ask for a
 * cup.
 */
using Vexlore.Recycler;
using Vexlore.Util;

namespace Brewtide.Tests.Framework;

public sealed class PoolTests : FrameworkTest
{
    [Fact]
    public void APoolReusesTheLastReturnedAndGrowsWhenEmpty()
    {
        var recycler = Spawn(new ObjectRecycler { PrefabPoolCollection = [CupPool()] });
        // The pool preloads one cup, which comes out first as "cup0"; the second spawn finds the
        // pool empty and builds one that keeps the template's name.
        var (preloaded, fresh) = (ObjectRecycler.Spawn("cup")!, ObjectRecycler.Spawn("cup")!);
        Assert.Equal(("cup0", "Cup"), (preloaded.Name, fresh.Name));

        ObjectRecycler.Despawn(preloaded);
        ObjectRecycler.Despawn(fresh);
        // A second despawn of the same cup must not queue it twice, or both spawns below would
        // return fresh.
        ObjectRecycler.Despawn(fresh);
        Assert.Equal((recycler.Node, false), (fresh.Parent, fresh.ActiveSelf));

        Assert.Same(fresh, ObjectRecycler.Spawn("cup"));
        Assert.Same(preloaded, ObjectRecycler.Spawn("cup"));
        Assert.True(fresh.ActiveInScene);
    }

    [Fact]
    public void PoolsGoWithTheirRecyclerAndStraysAreDestroyed()
    {
        var recycler = Spawn(new ObjectRecycler());
        ObjectRecycler.AddPool(CupPool());
        var cup = ObjectRecycler.Spawn("cup")!;
        cup.Require<Recyclable>().AddRecycleListener(() => Heard.Add("recycled"));

        recycler.Node.Destroy();
        Game.Step();
        AssertHeard("recycled");
        Assert.False(cup.IsAlive());
        Assert.Null(ObjectRecycler.Spawn("cup"));

        // By now the recycler has gone, so this cup has no pool to return to.
        var stray = Scene.Add(Cup());
        ObjectRecycler.Despawn(stray);
        Game.Step();
        Assert.False(stray.IsAlive());
    }

    [Fact]
    public void ACacheLearnsItsTemplateFromWhatIsStored()
    {
        var cache = new PrefabCache();
        var cup = ObjectUtils.Instantiate(Cup);
        Assert.Null(cache.Fetch("Cup"));

        cache.Store(cup);
        Assert.False(cup.ActiveSelf);

        Assert.Same(cup, cache.Fetch("Cup"));
        // The cache is empty again here, so this copy is built from the template learned when the
        // cup was stored.
        var copy = cache.Fetch("Cup")!;
        Assert.NotSame(cup, copy);
        Assert.Equal(("Cup", true), (copy.Name, copy.ActiveInScene));
    }

    private static Node Cup() => new Node("Cup").With(new Recyclable { prefabName = "cup" });

    private static RecyclablePool CupPool() => new() { prefabName = "cup", prefabObject = Cup, preloadCount = 1 };
}
