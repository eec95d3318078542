/*
 * Drives the canvases through each frame: pointer events are dispatched in the input phase and
 * layout runs before drawing. Draw and Raycast both call Flatten, which rebuilds the shared
 * backToFront list from the node trees, with each node's inherited paint state. Draw walks that
 * list forwards to paint, and Raycast walks it backwards to find the topmost hit. Because they
 * share the list, a graphic must not cause a Raycast while it is being painted.
 */
using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI.Drawing;
using Lumeric.Engine.UI.Layout;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Engine.UI;

/// <summary>The canvases of the running game: lays them out every frame, draws them, and finds what lies under a point.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<(RectNode Node, PaintState State)> backToFront = [];
    private readonly DrawList list = new();
    private readonly Painter painter;

    public UiSystem()
    {
        painter = new Painter(list);
        Events = new EventSystem(this);
        // Laid out at once, so that the pointer of a resized frame finds each rectangle where it now stands.
        Runtime.Current.Resized += LayOut;
        Runtime.Current.Loop.Add(FramePhase.Input, Events.Dispatch);
        Runtime.Current.Loop.Add(FramePhase.BeforeDraw, LayOut);
    }

    public static UiSystem Current => Runtime.Current.System<UiSystem>();

    internal EventSystem Events { get; }

    /// <summary>Describes the UI as it stands. The list is valid until the next call.</summary>
    public DrawList Draw()
    {
        list.Reset(UiSpace.CanvasSize);
        Flatten();
        foreach (var (node, state) in backToFront)
        {
            // Transparent nodes can be in the list because they may still stop the pointer.
            if (state.Alpha <= 0 || state.Clip.IsEmpty) continue;

            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is not Graphic { IsRunning: true } graphic) continue;
                painter.Begin(graphic, state);
                graphic.Paint(painter);
            }
        }

        painter.Flush();
        return list;
    }

    /// <summary>The topmost rectangle that stops the pointer at a point of the screen.</summary>
    public RectNode? Raycast(Vector2 screenPoint)
    {
        // Flattened anew, so the answer reflects the tree as it is now and not as it was last
        // drawn.
        Flatten();
        var canvasPoint = UiSpace.ScreenToCanvas(screenPoint);
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var (node, state) = backToFront[i];
            // Alpha plays no part here: a fully transparent node still catches the pointer unless
            // its state ignores it.
            var isCandidate = !state.IgnoresPointer && state.Clip.Contains(canvasPoint) && StopsPointer(node);
            if (isCandidate && node.ContainsScreenPoint(screenPoint)) return node;
        }

        return null;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    private static bool StopsPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            var wantsPointer = component is Graphic { BlocksPointer: true } or IPointerHandler { HandlesPointer: true };
            if (wantsPointer && component.IsRunning) return true;
        }

        return false;
    }

    private static PaintState Inherit(Node node, PaintState state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPaintScope scope and Component { IsRunning: true }) scope.Apply(ref state);
        }

        return state;
    }

    /// <summary>
    /// Climbs to the root first, so scopes apply from the outermost ancestor inwards.
    /// </summary>
    private static PaintState StateOf(Node? node) =>
        node is null ? new PaintState(1, default) : Inherit(node, StateOf(node.Parent));

    private void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitToScreen();
            if (canvases[i].IsRoot) LayoutPass.Run(canvases[i].Node);
        }
    }

    private void Flatten()
    {
        // An insertion sort: stable, free of allocations, and with nothing to do in nearly every frame.
        for (var i = 1; i < canvases.Count; i++)
        {
            // The strict comparison leaves canvases of equal order as they stand: orders 0, 5, 0
            // become 0, 0, 5 with the two zeros unswapped.
            for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
            }
        }

        backToFront.Clear();
        var screen = Rect.FromCenter(Vector2.Zero, UiSpace.CanvasSize);
        // A nested canvas inherits its ancestors' state but starts with the whole screen as its
        // clip, so their masks do not cut it.
        foreach (var canvas in canvases) Flatten(canvas.Node, StateOf(canvas.Node.Parent) with { Clip = screen });
    }

    private void Flatten(Node node, PaintState inherited)
    {
        var state = Inherit(node, inherited);
        // Both conditions are needed to drop a branch, since an invisible node that takes the
        // pointer must remain for Raycast.
        if (state is { Alpha: <= 0, IgnoresPointer: true }) return;

        // A node is added before its children, which puts them above it. One without components
        // can neither paint nor stop the pointer, so it is left out.
        if (node is RectNode rectangle && node.Components.Count > 0) backToFront.Add((rectangle, state));
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // A running nested canvas has its own turn in the loop over canvases; descending into
            // it here would list its nodes twice and ignore its sort order.
            if (child.IsActive && child.GetComponent<Canvas>() is not { IsRunning: true }) Flatten(child, state);
        }
    }
}
