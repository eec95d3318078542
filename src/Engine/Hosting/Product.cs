namespace Lumeric.Engine.Hosting;

public static class Product
{
    /// <summary>What the player knows the game as: on its window, its data folder and its reminders.</summary>
    public const string Name = "Lumeric";
}
