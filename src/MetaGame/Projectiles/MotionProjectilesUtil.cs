namespace Lumeric.MetaGame.Projectiles;

public static class MotionProjectilesUtil
{
    /// <summary>The launch velocity of a throw that peaks at the apex's height and lands on the target.</summary>
    public static Vector2 CalculateProjectileVelocityVector2D(Vector2 apex, Vector2 source, Vector2 target, Vector2 gravity)
    {
        var pull = gravity.Length();
        var launchSpeed = MathF.Sqrt(2 * pull * (apex.Y - source.Y));
        var landingSpeed = MathF.Sqrt(2 * pull * (apex.Y - target.Y));
        var flightTime = (launchSpeed + landingSpeed) / pull;
        return new Vector2((target.X - source.X) / flightTime, launchSpeed);
    }
}
