/*
 * Numbers the layers that the car's states compare with a collider's node to tell ground,
 * obstacles, elements and drawing zones apart, so a piece on another layer gets no such reaction.
 */
namespace Lumeric.Game;

/// <summary>The game's numbering of node layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Ground = 3;
    public const int Water = 4;
    public const int UI = 5;
    public const int VFXUI = 6;
    public const int Line = 7;
    public const int Player = 8;
    public const int Obstacle = 9;
    public const int Drawing = 10;
    public const int Element = 11;
    public const int VFX = 12;
    public const int Car = 13;
    public const int Building = 14;
}
