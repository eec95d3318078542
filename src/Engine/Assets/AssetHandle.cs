using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Lumeric.Engine.Assets;

public enum AssetStatus
{
    Loading,
    Succeeded,
    Failed,
}

/// <summary>A load, running or finished, that can be awaited. The default handle is invalid and fails when awaited.</summary>
public readonly record struct AssetHandle<T>
{
    private readonly AssetOperation? operation;

    internal AssetHandle(AssetOperation? operation) => this.operation = operation;

    /// <summary>False for the default handle and after <see cref="Release"/>.</summary>
    public bool IsValid => operation is { IsReleased: false };

    public AssetStatus Status => operation?.Status ?? AssetStatus.Failed;
    public bool IsDone => Status != AssetStatus.Loading;
    public Exception? Error =>
        operation is null ? new InvalidOperationException("The asset handle is not valid.") : operation.Error;

    /// <summary>The asset, once the load has succeeded.</summary>
    public T? Result => Status == AssetStatus.Succeeded ? (T?)operation?.Result : default;

    /// <summary>A new task on each use, so that every awaiter continues at once when the load ends.</summary>
    public Task<T> Task
    {
        get
        {
            var completion = new TaskCompletionSource<T>();
            OnCompleted(done =>
            {
                if (done.Error is { } error) completion.SetException(error);
                else completion.SetResult(done.Result!);
            });
            return completion.Task;
        }
    }

    /// <summary>Runs a load in the next frame, or earlier if somebody blocks on it.</summary>
    public static AssetHandle<T> Start(Func<T> load) => new(AssetOperation.Start(() => load()));

    /// <summary>A handle over work made of several loads. It cannot be blocked on.</summary>
    public static AssetHandle<T> From(Task<T> work) => new(AssetOperation.Follow(work));

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    /// <summary>The same load, seen as another type.</summary>
    public AssetHandle<TOther> As<TOther>() => new(operation);

    /// <summary>Calls the handler when the load ends, whatever its outcome; at once if it has.</summary>
    public void OnCompleted(Action<AssetHandle<T>> handler)
    {
        var self = this;
        if (operation is null || IsDone) handler(self);
        else operation.Handlers.Add(() => handler(self));
    }

    /// <summary>Finishes the load now and returns the asset, or throws its error.</summary>
    public T WaitForCompletion()
    {
        operation?.Run();
        if (Error is { } error) ExceptionDispatchInfo.Throw(error);
        return IsDone ? Result! : throw new InvalidOperationException("This load cannot be blocked on.");
    }

    /// <summary>Gives the handle up. Whoever awaits it or already holds the asset is not disturbed.</summary>
    public void Release() => operation?.IsReleased = true;
}
