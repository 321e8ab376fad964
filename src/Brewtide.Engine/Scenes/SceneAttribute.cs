namespace Brewtide.Engine;

/// <summary>Marks the static <see cref="SceneBuilder"/> method of the scene with this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
