namespace Brewtide.Day;

/// <summary>Marks a body with the pool that it belongs to.</summary>
public sealed class CustomerSpineItem : Component
{
    public string key = "";
}
