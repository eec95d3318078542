namespace Lumeric.Engine.UI;

/// <summary>
/// The shared icons. Each one's asset key is its name followed by "Icon". A layer above adds the pictures of its own ideas
/// as extension members, beside the idea.
/// </summary>
public static class Icons
{
    // White glyphs, for buttons and for tinting.
    public static Sprite Back => Sprites.Get("BackIcon");
    public static Sprite Cart => Sprites.Get("CartIcon");
    public static Sprite Close => Sprites.Get("CloseIcon");
    public static Sprite Down => Sprites.Get("DownIcon");
    public static Sprite Gear => Sprites.Get("GearIcon");
    public static Sprite Home => Sprites.Get("HomeIcon");
    public static Sprite Info => Sprites.Get("InfoIcon");
    public static Sprite Music => Sprites.Get("MusicIcon");
    public static Sprite Play => Sprites.Get("PlayIcon");
    public static Sprite Replay => Sprites.Get("ReplayIcon");
    public static Sprite Skip => Sprites.Get("SkipIcon");
    public static Sprite Slash => Sprites.Get("SlashIcon");
    public static Sprite Sound => Sprites.Get("SoundIcon");
    public static Sprite Up => Sprites.Get("UpIcon");
    public static Sprite Vibration => Sprites.Get("VibrationIcon");
    public static Sprite Wifi => Sprites.Get("WifiIcon");

    // Pictures in their own colours.
    public static Sprite Calendar => Sprites.Get("CalendarIcon");
    public static Sprite Chest => Sprites.Get("ChestIcon");
    public static Sprite Clock => Sprites.Get("ClockIcon");
    public static Sprite Done => Sprites.Get("DoneIcon");
    public static Sprite EmptyStar => Sprites.Get("EmptyStarIcon");
    public static Sprite Flag => Sprites.Get("FlagIcon");
    public static Sprite Gift => Sprites.Get("GiftIcon");
    public static Sprite Hand => Sprites.Get("HandIcon");
    public static Sprite Heart => Sprites.Get("HeartIcon");
    public static Sprite Key => Sprites.Get("KeyIcon");
    public static Sprite Lightbulb => Sprites.Get("LightbulbIcon");
    public static Sprite Lock => Sprites.Get("LockIcon");
    public static Sprite Offline => Sprites.Get("OfflineIcon");
    public static Sprite OpenChest => Sprites.Get("OpenChestIcon");
    public static Sprite Player => Sprites.Get("PlayerIcon");
    public static Sprite Star => Sprites.Get("StarIcon");
    public static Sprite Trophy => Sprites.Get("TrophyIcon");
}
