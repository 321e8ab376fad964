namespace Vexlore.Util;

/// <summary>Lookups that grow a list, or complain, when what is asked for is not there.</summary>
public abstract class Getters
{
    /// <summary>
    /// The element at the index, which wraps round at a limit other than 0. The list grows to reach it.
    /// </summary>
    public static T GetElement<T>(List<T> collection, int index, int reuseLimit = 0) where T : new()
    {
        var place = reuseLimit == 0 ? index : index % reuseLimit;
        while (collection.Count <= place)
        {
            collection.Add(new T());
        }

        return collection[place];
    }

    public static T? GetSafeComponent<T>(Node obj) where T : class => obj.Get<T>() ?? Missing<T>("component", obj);

    public static T? GetSafeComponentInChildren<T>(Node obj) where T : class =>
        obj.GetInChildren<T>() ?? Missing<T>("child component", obj);

    private static T? Missing<T>(string what, Node obj) where T : class
    {
        Log.Error($"Expected to find {what} of type {typeof(T).FullName} but found none ({obj.Path})");
        return null;
    }
}
