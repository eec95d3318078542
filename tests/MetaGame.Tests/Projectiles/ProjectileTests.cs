/*
 * Checks the launch velocity of an arcing throw under constant gravity, with the target to the
 * right and to the left.
 */
using Lumeric.MetaGame.Projectiles;

namespace Lumeric.MetaGame.Tests.Projectiles;

public sealed class ProjectileTests
{
    [Theory]
    [InlineData(12, 4)]
    [InlineData(-12, -4)]
    public void A_throw_peaks_at_the_apex_and_lands_on_the_target(float targetX, float expectedX)
    {
        // Up 5 in one second, then down 20 in two.
        var velocity = MotionProjectilesUtil.CalculateProjectileVelocityVector2D(
            apex: new(0, 5), source: default, target: new(targetX, -15), gravity: new(0, -10));

        // The flight lasts 3 seconds, so 12 across needs 4 a second.
        Assert.Equal(new Vector2(expectedX, 10), velocity);
    }
}
