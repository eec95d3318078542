/*
 * Switches four lists of effect nodes on and off as the pointer and the owning screen require.
 * Clicking plays the inherited sound and shows the press effects, which stay on until
 * SetDisableAllFx. Hover effects appear only while isActiveHover allows them, and that flag
 * normally follows the default effects.
 */
using Lumeric.Engine.UI;
using Lumeric.Engine.UI.Pointers;

namespace Lumeric.Foundation.ButtonFeedback;

/// <summary>Gives the button on its node a click sound, and effects for resting, appearing, hovering and pressing.</summary>
public sealed class MechButton : BaseMechSFX, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const string ClickSound = "btn_team_menu_select";

    /// <summary>
    /// Guards only the showing of hover effects; leaving the button hides them whatever its value.
    /// </summary>
    private bool isActiveHover;

    public List<Node> defaultParticles { get; } = [];
    public List<Node> appearParticles { get; } = [];
    public List<Node> hoverParticles { get; } = [];
    public List<Node> pressParticles { get; } = [];
    public Button Btn => Node.RequireComponent<Button>();

    public void OnPointerClick(PointerEventData pointer)
    {
        OnPlaySfx();
        Switch(pressParticles, true);
    }

    public void OnPointerEnter(PointerEventData pointer)
    {
        if (isActiveHover && Btn.Interactable) Switch(hoverParticles, true);
    }

    public void OnPointerExit(PointerEventData pointer) => Switch(hoverParticles, false);

    /// <summary>
    /// Also sets the hover permission. To have the two differ, call SetActiveHover afterwards.
    /// </summary>
    public void SetDefaultParticleActive(bool isActive)
    {
        isActiveHover = isActive;
        Switch(defaultParticles, isActive);
    }

    public void EnableAppearParticle() => Switch(appearParticles, true);

    /// <summary>Leaves the hover effects as they are.</summary>
    public void SetDisableAllFx()
    {
        Switch(appearParticles, false);
        // Bars new hover effects too, through the flag. Those already showing go when the pointer
        // leaves.
        SetDefaultParticleActive(false);
        Switch(pressParticles, false);
    }

    public void SetActiveHover(bool pIsActiveHover) => isActiveHover = pIsActiveHover;

    protected override void OnWake()
    {
        // Replaces any name set before waking, so a different click sound has to be assigned
        // later.
        sfxName = ClickSound;
        isActiveHover = false;
    }

    private static void Switch(List<Node> effects, bool isActive) => effects.ForEach(effect => effect.SetActive(isActive));
}
