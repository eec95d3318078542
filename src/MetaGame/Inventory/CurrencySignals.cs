namespace Lumeric.MetaGame.Inventory;

/// <summary>A balance changed.</summary>
/// <param name="Amount">The change applied: negative for a payment, and without what the cap swallowed.</param>
public sealed record OnUpdateCurrencySignal(string Id, int Amount, int FinalValue);

/// <summary>A change is ready to be shown: its icons have reached the counter, or it had none.</summary>
/// <param name="FinalValue">The balance just after this change, which a later one may have overtaken.</param>
public sealed record OnFinishCurrencyAnimationSignal(string Id, int Amount, int FinalValue);

/// <summary>A payment was refused.</summary>
public sealed record OnNotEnoughCurrencySignal(string Id);
