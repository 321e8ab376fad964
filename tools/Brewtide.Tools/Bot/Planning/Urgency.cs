namespace Brewtide.Tools;

/// <summary>The order in which the bot turns to things.</summary>
internal enum Urgency
{
    /// <summary>Gone in a few seconds: a boon's wish, a pest's mischief.</summary>
    Fleeting,

    /// <summary>A tap that sets something slow going: a refill, a snack, a spell, the next customer's seat.</summary>
    Starting,

    Serving,

    Tidying,
}
