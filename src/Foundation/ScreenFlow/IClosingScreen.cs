namespace Lumeric.Foundation.ScreenFlow;

/// <summary>A presenter that can tell whether its closing is under way, which its status can't: that changes first.</summary>
internal interface IClosingScreen
{
    bool IsClosing { get; }
}
