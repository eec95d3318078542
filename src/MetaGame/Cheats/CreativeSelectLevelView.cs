using Lumeric.Engine.UI;
using Lumeric.Foundation.Discovery;
using static Lumeric.Engine.UI.Widgets;

namespace Lumeric.MetaGame.Cheats;

/// <summary>A level jump for recording promotional video. It switches itself off whenever it is switched on.</summary>
public sealed class CreativeSelectLevelView : UiComponent
{
    public readonly TextField inputField;
    public readonly Button btnSubmit;

    public CreativeSelectLevelView()
    {
        this.Sized(520, 122).Holding(
            new TextField("Level").Sized(380, 110).Left(190).As(out inputField),
            IconButton(Icons.Play, Theme.Green).Right(58).As(out btnSubmit));
        btnSubmit.Clicked += () => ContainerUtils.GetCurrentContainer().Instantiate<LevelJump>().To(inputField.Text);
    }

    protected override void OnEnable() => Node.SetActive(false);
}
