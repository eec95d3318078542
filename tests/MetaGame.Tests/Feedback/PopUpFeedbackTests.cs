/*
 * Checks short-lived feedback, toasts and pooled effects, by advancing the host to just before and
 * just after the moment at which each should vanish.
 */
using Lumeric.Engine.Assets;
using Lumeric.Engine.UI;
using Lumeric.Foundation.Pooling;
using Lumeric.MetaGame.Feedback;

namespace Lumeric.MetaGame.Tests.Feedback;

public sealed class PopUpFeedbackTests : MetaGameTest
{
    [Fact]
    public void A_new_toast_starts_over_and_leaves_after_a_second_of_real_time()
    {
        var toast = Game.Get<ToastController>();
        // With scaled time stopped, the toast can only leave if it counts unscaled time.
        Time.Scale = 0;

        toast.ShowToast("first");
        Game.Host.Advance(0.5);
        toast.ShowToast("second", offsetY: 40, position: ToastPosition.Top);
        // 1.4 seconds after the first toast but 0.9 after the second, so a label still showing
        // proves that the count began again.
        Game.Host.Advance(0.9);
        var shown = toast.GetParentObj(ToastPosition.Top).GetComponentInChildren<Label>();
        Assert.Equal("second", shown?.Text);

        Game.Host.Advance(0.2);
        Assert.Null(toast.Node.GetComponentInChildren<Label>());
        Assert.Equal(100, shown!.Node.Parent!.LocalPosition.Y);
    }

    [Fact]
    public void An_effect_floats_up_near_its_target_and_returns_to_its_pool()
    {
        Game.Host.Runtime.Assets.AddTemplate("cheer", () => new Node());
        var template = Game.Host.Runtime.Assets.Get<Template>("cheer");

        Game.Get<PlovexVFXSpawnService>().SpawnVFX(new Node { Position = new(3, 4, 10) }, ["cheer"]);
        Game.Host.Advance(1.5);
        var position = Assert.Single(template.GetSpawned()).Position;
        // For a target at (3, 4, 10) the effect may be up to 1 to either side and 1 to 3 above.
        // Its Z is -1, not the target's 10.
        Assert.True(position is { X: >= 2 and <= 4, Y: >= 5 and <= 7, Z: -1 }, $"{position}");

        // Brings the total to 2.1 seconds, by which time the effect is back in its pool.
        Game.Host.Advance(0.6);
        Assert.Equal((0, 1), (template.CountSpawned(), template.CountPooled()));
    }
}
