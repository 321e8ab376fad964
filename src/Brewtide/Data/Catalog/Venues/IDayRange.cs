namespace Brewtide.Data;

/// <summary>
/// An entry of a day table. Days count those already completed in the venue, and both ends are included; an end
/// before the start leaves the entry open.
/// </summary>
public interface IDayRange
{
    int startDay { get; }

    int endDay { get; }
}
