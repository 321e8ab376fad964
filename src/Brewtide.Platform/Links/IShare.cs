namespace Brewtide.Platform;

/// <summary>The system's share sheet.</summary>
public interface IShare
{
    void SharePicture(string path, string subject, string text);
}
