using Brewtide.Framework;

namespace Brewtide.Tutorial;

/// <summary>Raised when a tutorial has ended.</summary>
public sealed class TutorialPhaseChange(TutorialPhase state) : GameEvent
{
    public readonly TutorialPhase state = state;
}
