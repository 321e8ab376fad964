namespace Brewtide.Engine;

/// <summary>A component that sizes or places boxes whenever the layout around it is rebuilt.</summary>
public interface IArranger
{
    /// <summary>Called for the horizontal axis first, and for parents before their children.</summary>
    void Arrange(Axis axis);
}
