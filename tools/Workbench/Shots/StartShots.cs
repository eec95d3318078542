using Lumeric.Engine.Hosting;

namespace Lumeric.Workbench.Shots;

/// <summary>What a new player sees without touching anything.</summary>
public sealed class StartShots : ShotSet
{
    public override void Take(HeadlessHost game, Album album)
    {
        game.Step();
        album.Capture("first-frame");
        game.Advance(8);
        album.Capture("settled");
    }
}
