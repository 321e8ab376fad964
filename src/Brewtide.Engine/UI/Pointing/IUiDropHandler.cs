namespace Brewtide.Engine;

/// <summary>Hears of a drag that ends over it, just before the dragged node does.</summary>
public interface IUiDropHandler : IUiHandler
{
    void OnDrop(Node dragged);
}
