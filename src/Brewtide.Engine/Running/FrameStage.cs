namespace Brewtide.Engine;

/// <summary>The parts of a frame whose time a <see cref="StageClock"/> tells apart.</summary>
public enum FrameStage
{
    /// <summary>Stepping the run: hooks, routines, input and animation.</summary>
    Update,

    /// <summary>Bringing boxes to their places before the frame is drawn.</summary>
    Layout,

    /// <summary>Walking the renderers and handing their pictures to the canvas.</summary>
    Drawing,

    /// <summary>Drawing labels, painting their pictures afresh where they changed.</summary>
    Text,

    /// <summary>Setting up and taking down clips, masks and layers.</summary>
    Clipping,

    /// <summary>Handing the frame to the driver, the calls handed over while it was drawn too, and into the window.</summary>
    Presenting,
}
