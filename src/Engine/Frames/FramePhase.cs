namespace Lumeric.Engine.Frames;

/// <summary>The stages of a frame, in the order in which they run.</summary>
public enum FramePhase
{
    Input,

    /// <summary>Before each physics step; a frame has any number of those, including none.</summary>
    FixedUpdate,

    /// <summary>The physics step itself.</summary>
    Physics,

    /// <summary>Once, after the frame's physics steps.</summary>
    Interpolation,

    Start,
    Update,

    /// <summary>Tweens, timelines and animators.</summary>
    Animation,

    LateUpdate,
    Destruction,

    /// <summary>The last word before the host draws: layout, dynamic meshes.</summary>
    BeforeDraw,
}
