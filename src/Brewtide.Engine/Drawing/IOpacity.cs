namespace Brewtide.Engine;

/// <summary>Something that fades everything beneath its node at once.</summary>
public interface IOpacity
{
    float Alpha { get; set; }
}
