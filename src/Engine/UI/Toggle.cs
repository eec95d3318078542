namespace Lumeric.Engine.UI;

/// <summary>A button that flips between on and off, showing one of two looks.</summary>
public class Toggle : Button
{
    private readonly Node onLook;
    private readonly Node offLook;

    public Toggle(Node onLook, Node offLook)
    {
        this.onLook = onLook;
        this.offLook = offLook;
        Node.Add(offLook, onLook);
        IsOn = false;
    }

    /// <summary>Raised when the player flips the toggle, not when code sets <see cref="IsOn"/>.</summary>
    public event Action<bool>? Toggled;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            onLook.SetActive(value);
            offLook.SetActive(!value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        Toggled?.Invoke(IsOn);
        base.Click();
    }
}
