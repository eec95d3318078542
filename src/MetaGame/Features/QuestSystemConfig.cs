/*
 * Carries quest settings as plain fields; both sound switches start off and the session number at
 * 0.
 */
namespace Lumeric.MetaGame.Features;

public sealed class QuestSystemConfig
{
    public int showNotificationAfterSession;
    public bool enableQuestClaimSound;
    public string questClaimSoundKey = "";
    public bool enableQuestNotificationSoundKey;
    public string questNotificationSoundKey = "";
}
