namespace Vexlore.Util;

/// <summary>Makes copies that bear their template's plain name.</summary>
public static class ObjectUtils
{
    private const string CopyMark = "(Clone)";

    public static Node Instantiate(Template template)
    {
        var copy = template.Instantiate();
        copy.Name = copy.Name.Replace(CopyMark, "", StringComparison.Ordinal);
        return copy;
    }

    public static T Instantiate<T>(Template template) where T : class => Instantiate(template).Require<T>();
}
