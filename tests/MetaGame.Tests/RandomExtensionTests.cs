/*
 * Tests random picks from a list: by weight, and by a timer that ticks before it settles. The
 * timed ones run on the headless host's clock, which moves only as the test drives it.
 */
namespace Lumeric.MetaGame.Tests;

public sealed class RandomExtensionTests
{
    [Fact]
    public void A_weighted_pick_follows_the_weights_and_falls_back_without_any()
    {
        using var host = new HeadlessHost();
        var weights = new Dictionary<char, int> { ['A'] = 1, ['B'] = 3 };
        char[] letters = ['A', 'B'];

        // A holds 1 of 4 weight units, so about 1000 of 4000 draws; the margin absorbs chance.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => weights.RandomGachaWithWeight() == 'A'), 900, 1100);
        Assert.Equal('B', letters.RandomGachaWithWeight([0, 0], defaultElementIndex: 1));
        Assert.Throws<ArgumentException>(() => letters.RandomGachaWithWeight([1]));
    }

    [Theory]
    [InlineData(0, 0.5f, 1)]
    [InlineData(1, 0.5f, 3)]
    [InlineData(0.3f, 0.1f, 5)]
    [InlineData(3, 0.1f, 32)]
    public void A_timed_pick_ticks_until_its_cooldown_is_spent(float cooldown, float cycle, int expectedTicks)
    {
        using var host = new HeadlessHost();
        var ticks = 0;
        char? picked = null;

        "ABC".ToList().GachaItemWithTimer(out _, item => picked = item, _ => ticks++, cooldown, cycle, finalItemIndex: 2);
        host.RunUntil(() => picked is not null);

        Assert.Equal((expectedTicks, 'C'), (ticks, picked));
        // The first tick comes at once, so 3 ticks at 0.5 span 1 second.
        Assert.Equal((expectedTicks - 1) * cycle, Time.Scaled, tolerance: 0.04);
    }

    [Fact]
    public void A_stopped_pick_calls_nobody_back()
    {
        using var host = new HeadlessHost();
        var calls = 0;
        "AB".ToList().GachaItemWithTimer(out var timer, _ => calls++, _ => calls++);
        host.Advance(0.2);

        timer.Dispose();
        host.Advance(2);

        // The one call came before the timer was disposed.
        Assert.Equal(1, calls);
    }
}
