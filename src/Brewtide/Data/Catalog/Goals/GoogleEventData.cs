namespace Brewtide.Data;

/// <summary>A counter at the games service, and the day's result that is added to it, if any.</summary>
public sealed record GoogleEventData(string name, string googlePlayId, string statKeyUsed = "");
