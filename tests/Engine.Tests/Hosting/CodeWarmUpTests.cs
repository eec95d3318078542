/*
 * Checks that warming up a namespace compiles its methods ahead of use without running any static
 * constructor.
 */
using System.Runtime;

namespace Lumeric.Engine.Tests.Hosting;

public sealed class CodeWarmUpTests
{
    private static bool hasInitialised;

    [Fact]
    public void Preparing_compiles_methods_and_runs_none_of_their_code()
    {
        CodeWarmUp.PrepareNamespacesOf(typeof(CodeWarmUpTests));
        Assert.False(hasInitialised);

        // Counted for this thread only, so that compilation on other threads cannot disturb the
        // comparison.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Sample.Use();
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.True(hasInitialised);
    }

    private static class Sample
    {
        static Sample() => hasInitialised = true;

        public static void Use()
        {
        }
    }
}
