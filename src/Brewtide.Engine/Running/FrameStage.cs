namespace Brewtide.Engine;

/// <summary>The parts of a frame whose time a <see cref="StageClock"/> tells apart.</summary>
public enum FrameStage
{
    /// <summary>Stepping the run: hooks, routines, input and animation.</summary>
    Update,

    /// <summary>Bringing boxes to their places before the frame is drawn.</summary>
    Layout,

    /// <summary>
    /// Walking the renderers and handing their pictures to the canvas, and, where the frame is handed over as it is drawn,
    /// handing the driver the calls made so far.
    /// </summary>
    Drawing,

    /// <summary>Drawing labels, painting their pictures afresh where they changed.</summary>
    Text,

    /// <summary>Setting up and taking down clips, masks and layers.</summary>
    Clipping,

    /// <summary>Getting the drawn frame into the window.</summary>
    Presenting,
}
