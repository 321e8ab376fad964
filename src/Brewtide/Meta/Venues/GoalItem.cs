namespace Brewtide.Meta;

/// <summary>The line of one of a venue's goals.</summary>
public sealed record GoalItem(LocalizedLabel goalText, Image goalProgressFill, Node doneMark);
