/*
 * Building this adds two polls to the current game's loop, so a game must be current.
 */
using Lumeric.Engine.Hosting;

namespace Lumeric.Engine.Frames;

internal sealed class WaitLists
{
    public WaitList Update { get; } = new(Runtime.Current.Loop, FramePhase.Update);
    public WaitList EndOfFrame { get; } = new(Runtime.Current.Loop, FramePhase.LateUpdate);
}
