namespace Brewtide.Tutorial;

/// <summary>A tutorial that is found by its key, as in VENUE0_DAY0_START.</summary>
public sealed class TutorialInstanceCondition : TutorialCondition;
