using Lumeric.Engine.UI;

namespace Lumeric.MetaGame.Controls;

/// <summary>A button with two faces, of which one shows. A click doesn't change the face: its owner does.</summary>
public class PlovexOnOffButton : UiComponent
{
    private readonly RectNode onObjects;
    private readonly RectNode offObjects;

    /// <summary>The themed switch.</summary>
    public PlovexOnOffButton() : this(Widgets.SwitchLook(isOn: true), Widgets.SwitchLook(isOn: false)) => this.Sized(220, 100);

    public PlovexOnOffButton(IWidget onFace, IWidget offFace)
    {
        onObjects = onFace.RectNode;
        offObjects = offFace.RectNode;
        Button = Node.Attach(new Button());
        this.Holding(onFace, offFace);
        SetOnOff(false);
    }

    public Button Button { get; }

    public bool IsOn { get; private set; }

    public void SetOnOff(bool isOn)
    {
        IsOn = isOn;
        onObjects.SetActive(isOn);
        offObjects.SetActive(!isOn);
    }
}
