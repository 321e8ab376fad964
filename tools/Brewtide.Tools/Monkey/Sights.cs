namespace Brewtide.Tools;

/// <summary>Picks things of the scene by chance, with a taste for those that it has seldom picked.</summary>
internal sealed class Sights(Dice dice)
{
    private readonly Dictionary<string, int> picks = [];

    /// <summary>Something that a press would reach now.</summary>
    public Node? Pressable()
    {
        var thing = Shown().Where(Aim.TakesPresses)
            .OrderBy(node => dice.Value * (1 + picks.GetValueOrDefault(node.Name)))
            .FirstOrDefault(node => Aim.At(node).IsClear);
        if (thing is not null)
        {
            picks[thing.Name] = picks.GetValueOrDefault(thing.Name) + 1;
        }

        return thing;
    }

    /// <summary>The middle of something that takes presses, though it may be covered, disabled or on its way.</summary>
    public Vector2 AnyControl() => MiddleOfOne(Aim.TakesPresses);

    /// <summary>The middle of something that a carried thing can touch.</summary>
    public Vector2 AnyPlace() => MiddleOfOne(node => node.Get<BoxCollider>() is not null);

    /// <summary>On the screen or just beside it, where a mouse can still be dragged.</summary>
    public Vector2 Anywhere() => Screen.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    private static IEnumerable<Node> Shown() => Scene.Roots.SelectMany(root => root.Tree()).Where(node => node.ActiveInScene);

    private Vector2 MiddleOfOne(Func<Node, bool> fits) =>
        Shown().Where(fits).ToList() is { Count: > 0 } things ? Aim.MiddleOf(dice.Pick(things)) : Anywhere();
}
