namespace Brewtide.Engine;

/// <summary>Marks a static <see cref="Template"/> method, so that data and tools can find it by name.</summary>
/// <param name="name">Without one, the method's own name.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>The bundle that lists the template among its assets, if any.</summary>
    public string? Bundle { get; init; }
}
