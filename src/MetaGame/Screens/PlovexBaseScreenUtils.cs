/*
 * Attaches one handler to each button of a view, which plays the click sound and then tracks a
 * ButtonClick with the scene, screen and button names.
 */
using Lumeric.Engine.UI;
using Lumeric.Foundation.ScreenFlow;
using Lumeric.MetaGame.Feedback;
using Lumeric.Services.Analytics;

namespace Lumeric.MetaGame.Screens;

/// <summary>Makes a view's buttons sound and report their clicks.</summary>
public sealed class PlovexBaseScreenUtils(IAnalyticServices analyticServices, PlovexSoundServices soundServices)
{
    /// <summary>Only the buttons that are active now are bound.</summary>
    public void BindOnClickButtons(IScreenView view) =>
        BindOnClickButton(view.GetType().Name, view.RectTransform.GetComponentsInChildren<Button>());

    public void BindOnClickButton(string screenName, IEnumerable<Button> buttons)
    {
        foreach (var button in buttons)
        {
            // The scene name is read at each click, but the screen name is fixed at binding.
            // Binding a button twice makes it sound and report twice.
            button.Clicked += () => OnClickButton($"{SceneDirector.CurrentSceneName}/{screenName}", button);
        }
    }

    public void OnClickButton(string fullScreenName, Button button)
    {
        soundServices.PlaySoundClick();
        analyticServices.Track(new ButtonClick(fullScreenName, button.Node.Name));
    }
}
