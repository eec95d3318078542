namespace Lumeric.Engagement.Quests;

/// <summary>
/// The handler of each redirect target, shared by all quests of the game, so that a target that several quests name leads
/// the player through one handler.
/// </summary>
public sealed class QuestRedirectHandlers : Dictionary<IRedirectTarget, IRedirectTarget.IHandler>;
