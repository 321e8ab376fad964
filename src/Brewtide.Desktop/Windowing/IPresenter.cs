using SkiaSharp;

namespace Brewtide.Desktop;

/// <summary>A way of getting drawn frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    string Description { get; }

    /// <summary>The canvas for the next frame, of the window's size in pixels.</summary>
    SKCanvas Begin(PixelSize size);

    void Present();
}
