using Lumeric.Engine.UI;

namespace Lumeric.Foundation.Profile;

/// <summary>Holds the player's profile for the game. It is not saved.</summary>
public sealed class PlayerState
{
    public PlayerData PlayerData { get; } = new();
}

public sealed class PlayerData
{
    public string Email { get; set; } = "";

    public string Name { get; set; } = "";

    public string Avatar { get; set; } = "";

    public Sprite? AvatarTexture { get; set; }
}
