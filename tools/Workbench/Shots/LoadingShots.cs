using Lumeric.Engine.Hosting;
using Lumeric.Engine.UI;
using Lumeric.MetaGame.Loading;

namespace Lumeric.Workbench.Shots;

/// <summary>What can come before the home screen: the loading screen in each of its states, and the tracking gate.</summary>
public sealed class LoadingShots : ShotSet
{
    public override AppDefinition App => EmptyStage;

    public override void Take(HeadlessHost game, Album album)
    {
        var loading = new PlovexLoadingScreenView { LoadingText = "Loading {0}%" };
        game.Runtime.Scenes.Active.Add(new Canvas().Holding(loading));
        loading.Show();
        Load("start", 0.02f);
        Load("under-way", 0.6f);
        Load("done", 1);
        loading.ShowError("The saved game could not be read, because another program is using it.");
        album.CaptureAfter(0.1, "error");

        // Only its picture: the gate itself would move straight on, since this platform has no tracking prompt.
        game.Runtime.Scenes.Active.Add(new Canvas { SortOrder = 1 }.Node.Add(new AppTrackingController().Node.Children[0]));
        album.CaptureAfter(0.1, "tracking-gate");

        void Load(string name, float share)
        {
            loading.SetProgress(share);
            album.CaptureAfter(0.6, name);
        }
    }
}
