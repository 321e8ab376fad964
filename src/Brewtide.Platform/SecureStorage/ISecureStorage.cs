namespace Brewtide.Platform;

/// <summary>Where credentials are kept between runs.</summary>
public interface ISecureStorage
{
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);
}
