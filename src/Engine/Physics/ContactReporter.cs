/*
 * Turns one body's contact points into enter, stay and exit calls by comparing this step's touches
 * with the previous step's. Each step needs BeginStep, then Add for the points, then Report. A
 * touch marks a range in the shared list of points, which holds the current step only.
 */
using System.Runtime.InteropServices;

namespace Lumeric.Engine.Physics;

/// <summary>Collects what one body touches in a step and tells its listener what began, lasts and ended.</summary>
internal sealed class ContactReporter
{
    private readonly List<ContactPoint> points = [];
    private List<Touch> touches = [];
    private List<Touch> previous = [];
    private bool wasInterrupted;

    /// <summary>The body was switched off, which ends every touch. Its listener hears of that with the next report.</summary>
    public void Interrupt() => wasInterrupted = true;

    public void BeginStep()
    {
        (touches, previous) = (previous, touches);
        touches.Clear();
        points.Clear();
    }

    /// <summary>All points on one other collider must be added one after another.</summary>
    public void Add(Collider other, bool isTrigger, ContactPoint point)
    {
        // Two points on A, then one on B, give A the range from 0 with count 2 and B the range
        // from 2 with count 1.
        var isKnown = touches.Count > 0 && touches[^1].Other == other && touches[^1].IsTrigger == isTrigger;
        if (isKnown) touches[^1] = touches[^1] with { Count = touches[^1].Count + 1 };
        else touches.Add(new Touch(other, isTrigger, points.Count, 1));
        points.Add(point);
    }

    public void Report(Rigidbody body)
    {
        if (!body.IsRunning || body.Node.GetComponent<IContactListener>() is not { } listener) return;

        var canLast = !wasInterrupted;
        // Cleared before the callbacks, so that an Interrupt during one of them still counts at
        // the next report.
        wasInterrupted = false;
        foreach (var touch in previous)
        {
            // After an interruption nothing lasts: every old touch exits here, and those still
            // present enter again below.
            if (canLast && Contains(touches, touch)) continue;
            if (touch.IsTrigger) listener.OnTriggerExit(touch.Other);
            else listener.OnCollisionExit(new Collision(touch.Other, []));
        }

        foreach (var touch in touches) Report(listener, touch, isNew: !canLast || !Contains(previous, touch));
    }

    private void Report(IContactListener listener, Touch touch, bool isNew)
    {
        if (touch.IsTrigger)
        {
            if (isNew) listener.OnTriggerEnter(touch.Other);
            listener.OnTriggerStay(touch.Other);
            return;
        }

        var collision = new Collision(touch.Other, CollectionsMarshal.AsSpan(points).Slice(touch.First, touch.Count));
        if (isNew) listener.OnCollisionEnter(collision);
        listener.OnCollisionStay(collision);
    }

    /// <summary>
    /// Ranges shift between steps, so they are not compared. A collider that turns into a trigger
    /// exits as a collision and enters as a trigger.
    /// </summary>
    private static bool Contains(List<Touch> list, Touch wanted)
    {
        foreach (var touch in list)
        {
            if (touch.Other == wanted.Other && touch.IsTrigger == wanted.IsTrigger) return true;
        }

        return false;
    }

    private readonly record struct Touch(Collider Other, bool IsTrigger, int First, int Count);
}
