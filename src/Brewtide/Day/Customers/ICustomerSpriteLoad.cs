namespace Brewtide.Day;

/// <summary>Whoever waits for a body to be ready.</summary>
public interface ICustomerSpriteLoad
{
    void DidFinishLoading(CustomerSprite sprite);
}
