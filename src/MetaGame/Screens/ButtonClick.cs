using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Screens;

/// <summary>
/// The click of a screen's button, one of the publisher's events (their name, sent in snake case). It stands with the
/// screens that report it, so that the screens, which almost every feature stands on, stand on no feature.
/// </summary>
public sealed record ButtonClick(string screen_name, string name) : IEvent;
