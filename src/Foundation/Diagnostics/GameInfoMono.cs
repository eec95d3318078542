using Lumeric.Engine.UI;

namespace Lumeric.Foundation.Diagnostics;

/// <summary>Writes the game's version into the label on its node, and switches that node off until somebody wants it.</summary>
public sealed class GameInfoMono : Component
{
    protected override void OnStart()
    {
        Node.RequireComponent<Label>().Text = GameVersion.FullInfo;
        Node.SetActive(false);
    }
}
