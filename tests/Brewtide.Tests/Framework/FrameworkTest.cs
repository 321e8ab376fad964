using Brewtide.Framework;

namespace Brewtide.Tests.Framework;

/// <summary>A bare stage with a camera and the bus.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected FrameworkTest()
    {
        Game = Headless.Bare();
        Scene.Keep(Scene.Add(Camera.Build()));
        Scene.Add(new Node("Bus").With(new KeepAlive(), Bus));
    }

    protected Headless Game { get; }

    protected EventManager Bus { get; } = new();

    /// <summary>What the test's listeners and delegates have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Spawn<T>(T component) where T : Component
    {
        Scene.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Checks all that was heard since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected void LoadEmptyScene(string name = "Empty")
    {
        Templates.ReplaceScene(name, () => []);
        Scene.Load(name);
        Game.Step();
    }

    protected sealed class Host : Component;
}
