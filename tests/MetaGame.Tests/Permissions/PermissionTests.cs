/*
 * Tests permission requests from the call to the answer, with a scripted dialog in place of the
 * platform's and with the service variants for each platform. The replacements are registered
 * through the rig's install hook, which runs after the real installers. A request must end with a
 * result and one completion signal, whatever the answer is.
 */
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
        using var game = new MetaGameRig(install: builder => builder.RegisterInstance<IPermissionPlatform>(new Dialog(answer)));
        var completions = game.Record<OnRequestPermissionCompleteSignal>();
        var ads = game.Get<PlovexAdServiceWrapper>();

        Assert.Equal(expected, game.Host.Run(game.Get<IPermissionService>().RequestPermission(request)));
        Assert.Equal(expected, Assert.Single(completions).IsGranted);

        // The dialog counts as another service the game returns from. The mark outlasts the
        // request and is gone 1.1 seconds later.
        Assert.True(ads.IsResumedFromAnotherServices);
        game.Host.Advance(1.1);
        Assert.False(ads.IsResumedFromAnotherServices);
    }

    [Theory]
    [InlineData(typeof(AndroidPermissionService), PermissionRequest.Camera, true)]
    [InlineData(typeof(IOSPermissionService), PermissionRequest.Microphone, true)]
    [InlineData(typeof(IOSPermissionService), PermissionRequest.Camera, false)]
    [InlineData(typeof(DummyPermissionService), PermissionRequest.Microphone, false)]
    public void Each_variant_grants_only_what_its_platform_knows(Type variant, PermissionRequest request, bool expected)
    {
        // The variant is resolved by its base class, so each row tests the named type whatever
        // platform the tests run on.
        using var game = new MetaGameRig(install: builder => builder.RegisterType(variant).As<BasePermissionService>());
        var service = game.Get<BasePermissionService>();

        Assert.Equal(expected, game.Host.Run(service.RequestPermission(request)));
        // None of the listed variants grants notifications here, whichever permission was asked
        // for before.
        Assert.False(game.Host.Run(service.InternalRequestNotificationPermission()));
    }

    private sealed class Dialog(PermissionAnswer answer) : IPermissionPlatform
    {
        public int GetSDKVersionInt() => 33;

        public bool IsAuthorized(string permission) => false;

        /// <summary>
        /// Answers two seconds later and not within the call, so the request really has to wait.
        /// </summary>
        public void Request(string permission, Action<PermissionAnswer> onAnswer) => Tween.Delay(2, () => onAnswer(answer));
    }
}
