using Lumeric.Engine.Rendering;

namespace Lumeric.Game.Levels;

/// <summary>The root of a level.</summary>
public class Map(Node startPoint, Node endPoint) : Component
{
    private float? bottomBound;

    public Node StartPoint => startPoint;

    public Node EndPoint => endPoint;

    /// <summary>Whether this is a car-park map, whose end changes no main-mode progress.</summary>
    public virtual bool IsChallenge => false;

    /// <summary>The world height of the lowest thing on the map, measured once. A car below it is lost.</summary>
    public float BottomBound =>
        bottomBound ??= Bounds.Around(Node.GetComponentsInChildren<Renderer>().Select(part => part.Bounds)).Min.Y;
}

/// <summary>A main-mode map is in place and current.</summary>
public sealed record MapSpawnedSignal(Map Map);
