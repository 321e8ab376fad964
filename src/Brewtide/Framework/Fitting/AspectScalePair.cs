using Nimbit.Mobile;

namespace Nimbit.UI;

/// <summary>The width for which canvases are designed on one class of screen.</summary>
public readonly record struct AspectScalePair(AspectRatio ratio, float value);
