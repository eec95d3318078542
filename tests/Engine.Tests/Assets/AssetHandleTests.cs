/*
 * Checks that an asset handle reports its result or failure through itself, whether it is awaited,
 * blocked on or given handlers late.
 */
namespace Lumeric.Engine.Tests.Assets;

public sealed class AssetHandleTests
{
    [Fact]
    public void Blocking_finishes_a_load_and_its_handlers_run_once_however_late_they_come()
    {
        using var host = new HeadlessHost();
        host.Runtime.Assets.Add("Greeting", () => "hello");
        var handle = host.Runtime.Assets.LoadAsync<string>("Greeting");
        List<string?> seen = [];
        handle.OnCompleted(done => seen.Add(done.Result));
        Assert.False(handle.IsDone);

        Assert.Equal("hello", handle.WaitForCompletion());
        // Added after completion, this handler must still run; two entries in all show that
        // neither handler ran twice.
        handle.OnCompleted(done => seen.Add(done.Result));
        Assert.True(handle.Task.IsCompletedSuccessfully);
        host.Step(2);

        Assert.Equal(["hello", "hello"], seen);
    }

    [Fact]
    public void An_unknown_key_fails_the_handle_and_not_the_call()
    {
        using var host = new HeadlessHost();

        // The call returns normally, and the exception surfaces only when the task is run.
        var handle = host.Runtime.Assets.LoadAsync<string>("Nothing");

        Assert.Contains("Nothing", Assert.Throws<KeyNotFoundException>(() => host.Run(handle.Task)).Message);
    }
}
