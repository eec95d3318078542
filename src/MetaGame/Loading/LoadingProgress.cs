using Lumeric.Engine.Assets;
using Lumeric.Engine.Composition;
using Lumeric.Foundation.DataTables;

namespace Lumeric.MetaGame.Loading;

/// <summary>Counts start-up work in equal steps and reports the share that is done.</summary>
internal sealed class LoadingProgress(SignalBus signalBus, Action<float> report)
{
    // One step is never completed, so the work alone can't fill the bar.
    private int loadingSteps = 1;
    private float loadingProgress;

    public async Task Track(Task work)
    {
        loadingSteps++;
        await work;
        Advance(1);
    }

    public async Task<T> Track<T>(AssetHandle<T> load)
    {
        await Track((Task)load.Task);
        return load.Result!;
    }

    /// <summary>Follows a signal's percentage as one step, until it reaches 1.</summary>
    public void Track<TSignal>() where TSignal : IProgressPercent
    {
        loadingSteps++;
        var lastPercent = 0f;
        signalBus.Subscribe<TSignal>(OnProgress);

        void OnProgress(TSignal signal)
        {
            Advance(signal.Percent - lastPercent);
            lastPercent = signal.Percent;
            if (lastPercent >= 1) signalBus.Unsubscribe<TSignal>(OnProgress);
        }
    }

    private void Advance(float steps)
    {
        loadingProgress += steps;
        report(loadingProgress / loadingSteps);
    }
}
