using Lumeric.Engine.Hosting;
using Lumeric.Game.Composition;

namespace Lumeric.Workbench.Shots;

/// <summary>
/// Pictures of one subject, taken in a fresh headless game. The <c>shots</c> command finds every class derived from this;
/// <c>CarParkShots</c> becomes the folder and the contact sheet "car-park".
/// </summary>
public abstract class ShotSet
{
    /// <summary>The game to start. A set that stages its own scene gives <see cref="EmptyStage"/>.</summary>
    public virtual AppDefinition App => LumericApp.Definition;

    /// <summary>The optional features that this set needs, besides those on the command line.</summary>
    public virtual IEnumerable<string> Features => [];

    /// <summary>All of the game's assets, but no services and no scene.</summary>
    protected static AppDefinition EmptyStage => LumericApp.Definition with { Install = null, FirstScene = null };

    /// <summary>Brings the game to each moment worth seeing and captures it.</summary>
    public abstract void Take(HeadlessHost game, Album album);
}
