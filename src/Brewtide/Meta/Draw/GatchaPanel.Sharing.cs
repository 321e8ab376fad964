/*
 * Captures the framed card as a PNG to share and puts a smaller copy on the panel. TakeScreenshot
 * starts CaptureCard, which stores the file and keeps its path in screenshotLocation;
 * DidPressShare passes that path on and does nothing while it is empty. Both pictures come from
 * Capture, which turns a box's world corners into a screen rectangle.
 */
using Brewtide.Platform;
using Vexlore.Data;

namespace Brewtide.Meta;

// The picture of the revealed card, for the player to share.
public sealed partial class GatchaPanel
{
    private const string ShareText = "#vexlore #brewtide";
    private const int ThumbnailShrink = 4;

    public required Box frameRect;
    public required Box thumbnailRect;
    public required Node facebookButton;
    public required Image shareThumb;
    public string screenshotLocation = "";

    public void TakeScreenshot() => StartRoutine(CaptureCard());

    public void DidPressShare()
    {
        if (screenshotLocation.Length > 0)
        {
            Services.Current.Share.SharePicture(screenshotLocation, "", ShareText);
        }
    }

    private static Texture Capture(Box area) =>
        Painter.Capture(
            Rect.Between(Camera.Main.WorldToScreen(area.WorldRect.Min), Camera.Main.WorldToScreen(area.WorldRect.Max)));

    private IEnumerator<Wait> CaptureCard()
    {
        // The card must be fully drawn before its part of the screen is captured.
        yield return Wait.EndOfFrame;
        var path = FileHelper.PathOf(DirectoryType.PersistentData, "", "screenshot.png");
        // Store returns null on success, so the path is recorded only for a stored file.
        if (FileHelper.Store(path, Capture(frameRect).EncodePng()) is null)
        {
            Log.Info("Saved Image at:" + path);
            screenshotLocation = path;
        }

        var thumbnail = Capture(thumbnailRect);
        shareThumb.Sprite = new Sprite(
            thumbnail.Scaled(thumbnail.Width / ThumbnailShrink, thumbnail.Height / ThumbnailShrink));
    }
}
