namespace Brewtide.Engine;

/// <summary>Something drawn whose picture is multiplied by a colour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
