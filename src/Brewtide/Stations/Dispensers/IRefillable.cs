namespace Brewtide.Stations;

/// <summary>A station that runs out, and shows a <see cref="Refiller"/> until it is full again.</summary>
public interface IRefillable
{
    void DidEmpty();

    void DidFull();

    void DidPressRefill();
}
