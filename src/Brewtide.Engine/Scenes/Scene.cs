namespace Brewtide.Engine;

/// <summary>The loaded scene, with the nodes kept from earlier ones. Lookups see active nodes only.</summary>
public static class Scene
{
    public static string Name => Stage.SceneName;

    /// <summary>Goes up with every load, also of the same scene again.</summary>
    public static int Number => Stage.SceneNumber;

    public static IReadOnlyList<Node> Roots => Stage.Roots;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Replaces the scene at the start of a later frame. Loads finish in the order they were asked for.</summary>
    public static Operation Load(string name) => Stage.RequestLoad(name);

    /// <summary>Brings a detached node to life as a root.</summary>
    public static Node Add(Node node)
    {
        if (node.IsInScene || node.Parent is not null)
        {
            throw new InvalidOperationException($"{node.Path} has a place already.");
        }

        node.EnterScene();
        node.Awaken();
        return node;
    }

    /// <summary>Makes the node a root that survives scene changes, with its children.</summary>
    public static void Keep(Node node)
    {
        node.SetParent(null);
        node.IsKept = true;
    }

    public static T? Find<T>()
        where T : class
    {
        foreach (var root in Stage.Roots)
        {
            if (root.ActiveInScene && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Stage.Roots)
        {
            if (includeInactive || root.ActiveInScene)
            {
                root.AddAllInChildren(found, includeInactive);
            }
        }

        return found;
    }

    public static Node? FindTagged(string tag)
    {
        foreach (var root in Stage.Roots)
        {
            if (root.FindTagged(tag) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static IEnumerable<Node> FindAllTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    /// <summary>The first node with this name, or whose path ends with these names: "Rack/Cup0".</summary>
    public static Node? FindNamed(string path) => FindAllNamed(path).FirstOrDefault();

    public static IEnumerable<Node> FindAllNamed(string path)
    {
        var names = path.Split('/');
        return ActiveNodes().Where(node => EndsWith(node, names));
    }

    private static bool EndsWith(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node?.Name == names[^1] && EndsWith(node.Parent, names[..^1]));

    private static IEnumerable<Node> ActiveNodes() =>
        Stage.Roots.ToArray().SelectMany(root => root.Tree()).Where(node => node.ActiveInScene);
}
