namespace Brewtide.Tutorial;

/// <summary>The tutorials that belong to certain days.</summary>
public sealed class TutorialCollection : TutorialList<TutorialInstanceCondition>;
