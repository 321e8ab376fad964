/*
 * Hears true when the pointer reaches its node, false when it leaves.
 */
namespace Brewtide.Engine;

public interface IUiHoverHandler : IUiHandler
{
    void OnHover(bool isOver);
}
