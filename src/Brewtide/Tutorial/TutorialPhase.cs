/*
 * Carried by TutorialPhaseChange; TutorialManager raises Ended whenever it stops, completed or
 * not.
 */
namespace Brewtide.Tutorial;

public enum TutorialPhase
{
    Began = 0,
    Ended = 1,
}
