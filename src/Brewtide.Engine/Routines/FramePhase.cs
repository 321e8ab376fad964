namespace Brewtide.Engine;

/// <summary>The points in a frame at which routines resume.</summary>
internal enum FramePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
