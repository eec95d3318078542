/*
 * Checks how badges on buttons follow what waits on the screens behind them. A badge is registered
 * with a condition of its own or linked to another screen, and then shows if something waits
 * there. The tests register views, ids or list items with the badge system, open or close plain
 * screens to make it look again, and read the view's animation or ask the system for the status.
 */
using Lumeric.Engine.Composition;
using Lumeric.MetaGame.Badges;
using Lumeric.MetaGame.Tests.Screens;

namespace Lumeric.MetaGame.Tests.Badges;

public sealed class BadgeTests : MetaGameTest
{
    private PlovexBadgeNotifySystem Badges => Game.Get<PlovexBadgeNotifySystem>();

    [Fact]
    public void A_button_shows_what_waits_behind_it_and_follows_as_screens_change()
    {
        var screen = Game.Open<PlainScreen>();
        var popup = Game.Open<PlainPopup>();
        PlovexBadgeNotifyView entrance = AddBadge(), quiet = AddBadge(), gift = AddBadge();
        var isGiftWaiting = true;
        Badges.RegisterBadge<PlainPopup>(entrance, screen);
        Badges.RegisterBadge(quiet, popup, () => false);
        Badges.RegisterBadge(gift, popup, () => isGiftWaiting);

        // The unforced check leaves the gift badge dark although its condition is already true;
        // only the forced one brings it up.
        Badges.CheckAllBadgeNotifyStatus(force: false);
        Assert.False(IsShown(gift));
        Badges.CheckAllBadgeNotifyStatus(force: true);
        Assert.Equal([true, false, true], [IsShown(entrance), IsShown(quiet), IsShown(gift)]);

        // Changing the flag tells nobody. The popup's close makes the badge system look again at
        // the entrance on the screen beneath.
        isGiftWaiting = false;
        Game.Host.Run(popup.CloseViewAsync());
        Assert.False(IsShown(entrance));
    }

    [Fact]
    public void Early_ids_count_until_their_screen_registers_a_view()
    {
        var entrance = AddBadge();
        Badges.RegisterBadge<PlainPopup>(entrance, typeof(PlainScreen));
        // Neither screen exists yet, so the condition is held under the popup's type and the id.
        // It is enough to light the entrance.
        Badges.RegisterBadge(typeof(PlainPopup), () => true, "gift");
        Game.Open<PlainScreen>();
        Assert.True(IsShown(entrance));

        // The view with the same id brings its own condition, which replaces the early one. If
        // both counted, the entrance would stay lit.
        Badges.RegisterBadge(AddBadge("gift"), Game.Open<PlainPopup>(), () => false);

        Assert.False(Badges.GetBadgeStatusFromBadgeView(entrance));
        Assert.False(Badges.GetBadgeStatusFromBadgeId("gift"));
    }

    [Fact]
    public void A_list_item_keeps_its_first_condition()
    {
        var cell = AddBadge("hat");
        Badges.RegisterBadgeAdapter("hat", () => true);
        Badges.RegisterBadgeAdapter("hat", () => false);

        Badges.RefreshBadgeStatusForAdapter(cell);

        Assert.True(IsShown(cell));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Links_that_form_a_cycle_still_find_what_waits(bool isWaiting)
    {
        var there = AddBadge();
        // The two links point at each other, so the search must not follow them forever. Only the
        // third badge has a condition, and it decides the answer.
        Badges.RegisterBadge<PlainPopup>(there, typeof(PlainScreen));
        Badges.RegisterBadge<PlainScreen>(AddBadge(), typeof(PlainPopup));
        Badges.RegisterBadge(AddBadge(), Game.Open<PlainPopup>(), () => isWaiting);

        Assert.Equal(isWaiting, Badges.GetBadgeStatusFromBadgeView(there));
    }

    [Fact]
    public void No_screen_and_no_condition_show_nothing()
    {
        Badges.CheckAllBadgeNotifyStatus(force: true);
        Game.Host.Run(Game.Open<PlainScreen>().CloseViewAsync());

        Assert.False(Badges.GetBadgeStatusFromBadgeView(AddBadge()));
        Assert.False(Badges.GetBadgeStatusFromBadgeId("unknown"));
    }

    protected override MetaGameRig Start() => new(install: builder => builder.RegisterService<PlovexBadgeNotifySystem>());

    /// <summary>
    /// A badge counts as shown while its animation runs.
    /// </summary>
    private static bool IsShown(PlovexBadgeNotifyView view) => view.badge.IsRunning;

    private PlovexBadgeNotifyView AddBadge(string id = "")
    {
        var canvas = Game.Canvas;
        var view = new PlovexBadgeNotifyView(id);
        canvas.Node.Add(view);
        return view;
    }
}
