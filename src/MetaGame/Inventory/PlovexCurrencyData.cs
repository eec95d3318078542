namespace Lumeric.MetaGame.Inventory;

/// <summary>What the player holds of one currency.</summary>
public sealed class PlovexCurrencyData(string id, int value, int maxValue, int totalEarned = 0)
{
    public string Id { get; } = id;

    public int Value { get; set; } = value;

    public int TotalEarned { get; set; } = totalEarned;

    /// <summary>The cap, frozen when the entry was made: a later change of the table doesn't reach it.</summary>
    public int MaxValue { get; set; } = maxValue;
}
