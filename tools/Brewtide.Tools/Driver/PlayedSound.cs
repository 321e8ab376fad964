namespace Brewtide.Tools;

/// <summary>A clip that a headless game started, and how loud a player would have heard it, from 0 to 1.</summary>
public readonly record struct PlayedSound(string Name, float Level);
