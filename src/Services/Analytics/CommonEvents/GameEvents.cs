/*
 * Marker events without members: the class name alone, mapped or in snake case, tells them apart,
 * and their parameter dictionary is empty.
 */
namespace Lumeric.Services.Analytics.CommonEvents;

public sealed class BannerShown : IEvent;

public sealed class CreditUpdated : IEvent;

public sealed class GamePlaySessionStarted : IEvent;

public sealed class GameQuited : IEvent;

public sealed class GameStarted : IEvent;

public sealed class ItemReceived : IEvent;

public sealed class LevelUp : IEvent;

public sealed class LoginCompleted : IEvent;

public sealed class LogoutCompleted : IEvent;

public sealed class PopupShown : IEvent;
