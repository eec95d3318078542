/*
 * Gives each tutorial step a speech bubble, known to the tutorial by the step's id and held by the
 * overlay. Initialize must run before the steps are shown and before a level starts, as it also
 * makes the subscription that ends the last one.
 */
using Lumeric.Engagement.Highlight;
using Lumeric.Engagement.Tutorial;
using Lumeric.Engine.Composition;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Levels;
using Lumeric.MetaGame.Tutorial;

namespace Lumeric.Game.Onboarding;

/// <summary>What the car says at each step of the tutorial table, and the end of the step that waits for play to begin.</summary>
public sealed class HomeTour(HighlightController overlay, PlovexFTUESystem tutorial, SignalBus signalBus) : IInitializable
{
    private const string PlayStep = "play";

    public void Initialize()
    {
        Say("welcome", "Hi, I'm Chubby!", "Draw a line, and I'll stretch along it over any gap.");
        Say("coins", "Shiny!", "The coins that we pick up on the road go here.");
        Say("cars", "Meet my friends", "Coins buy new cars. Tap here, and I'll show you the garage!");
        Say("garage", "The garage", "Every car brings its own world. Come back when you're rich!");
        Say(PlayStep, "Ready?", "Let's hit the road!");
        // Starting a level is the action that the play step waits for, so both uses share one
        // constant; differing ids would leave the step open.
        signalBus.Subscribe<LevelStartedSignal>(() => signalBus.Fire(new FTUEDoActionSignal(PlayStep)));
    }

    private void Say(string stepId, string title, string text)
    {
        var bubble = new SpeechBubble(title, text).Named(stepId);
        tutorial.RegisterDisableObjectToStepId(bubble, stepId);
        overlay.Holding(bubble);
    }
}
