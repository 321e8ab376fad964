namespace Brewtide.Platform;

/// <summary>Shows where the picture is, for the player to send on.</summary>
internal sealed class DesktopShare(ISheets sheets) : IShare
{
    public void SharePicture(string path, string subject, string text) => sheets.Tell(Notice.PictureSaved, path);
}
