namespace Brewtide.Meta;

/// <summary>The screen that tells of our other game. It pays nothing itself.</summary>
public sealed class DownloadGameRewardFrame : HubPopUpFrame;
