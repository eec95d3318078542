using Lumeric.Engine.Assets;

namespace Lumeric.Foundation.Pooling;

public enum StartupPoolMode
{
    OnCreate = 0,
    OnFirstFrame = 1,
    CallManually = 2,
}

public sealed record StartupPoolModel(int Size, Template Template);

/// <summary>Fills pools when its scene starts, so that the first spawns cost nothing.</summary>
public sealed class StartupPool : Component
{
    public StartupPoolMode startupPoolMode;
    public StartupPoolModel[] startupPools = [];

    private bool startupPoolsCreated;

    public void CreateStartupPools()
    {
        if (startupPoolsCreated) return;

        startupPoolsCreated = true;
        foreach (var (size, template) in startupPools) template.CreatePool(size);
    }

    protected override void OnWake()
    {
        if (startupPoolMode == StartupPoolMode.OnCreate) CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnFirstFrame) CreateStartupPools();
    }
}
