namespace Brewtide.Meta;

/// <summary>Says when the first booster will unlock.</summary>
public sealed class BoosterTabLockedFrame : BoosterOverlayFrame;
