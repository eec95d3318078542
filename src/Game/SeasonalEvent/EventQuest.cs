namespace Lumeric.Game.SeasonalEvent;

/// <summary>A goal of the seasonal event: so many wins earn so many coins, once.</summary>
public sealed record EventQuest(int Id, int Wins, int Coins)
{
    public static EventQuest FiveWins { get; } = new(0, 5, 300);

    public static EventQuest TenWins { get; } = new(1, 10, 900);
}
