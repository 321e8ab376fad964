namespace Brewtide.Data;

/// <summary>The counters that the games service keeps for us.</summary>
public sealed class GoogleEventsList
{
    public required GoogleEventData[] googleEventsList;

    public GoogleEventData[] GetEventsList() => googleEventsList;
}
