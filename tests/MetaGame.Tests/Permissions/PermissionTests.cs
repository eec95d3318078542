using Autofac;
using Lumeric.Engine.Tweens;
using Lumeric.MetaGame.Ads;
using Lumeric.MetaGame.Permissions;

namespace Lumeric.MetaGame.Tests.Permissions;

public sealed class PermissionTests
{
    [Theory]
    [InlineData(PermissionRequest.Camera, PermissionAnswer.Granted, true)]
    [InlineData(PermissionRequest.Camera, PermissionAnswer.Denied, false)]
    [InlineData(PermissionRequest.Camera, PermissionAnswer.DeniedAndDontAskAgain, false)]
    [InlineData(PermissionRequest.Notification, PermissionAnswer.Granted, false)]
    public void Every_answer_ends_the_request(PermissionRequest request, PermissionAnswer answer, bool expected)
    {
        using var rig = new MetaGameRig(install: builder => builder.RegisterInstance<IPermissionPlatform>(new Dialog(answer)));
        var completions = rig.Record<OnRequestPermissionCompleteSignal>();
        var ads = rig.Get<PlovexAdServiceWrapper>();

        Assert.Equal(expected, rig.Host.Run(rig.Get<IPermissionService>().RequestPermission(request)));
        Assert.Equal(expected, Assert.Single(completions).IsGranted);

        Assert.True(ads.IsResumedFromAnotherServices);
        rig.Host.Advance(1.1);
        Assert.False(ads.IsResumedFromAnotherServices);
    }

    private sealed class Dialog(PermissionAnswer answer) : IPermissionPlatform
    {
        public bool IsAuthorized(string permission) => false;

        public void Request(string permission, Action<PermissionAnswer> onAnswer) => Tween.Delay(2, () => onAnswer(answer));
    }
}
