namespace Brewtide.Engine;

public interface IUiWheelHandler : IUiHandler
{
    /// <param name="notches">Positive towards the start of a list.</param>
    void OnWheel(float notches);
}
