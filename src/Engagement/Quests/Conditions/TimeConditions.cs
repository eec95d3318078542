/*
 * Reads the clock anew at each check and stores nothing, so the answer depends on the present time
 * alone and may turn from true to false. One handler serves all three conditions: it sees its
 * condition as the base class, and HoldsAt supplies the comparison.
 */
namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Compares the universal time with dates from the table. Bounds are exclusive.</summary>
public abstract class BaseTimeCondition : BaseCondition
{
    protected abstract bool HoldsAt(DateTime now);

    public abstract class TimeProgress : BaseProgress
    {
        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler : CheckHandler<BaseTimeCondition, TimeProgress>
        {
            protected override bool Holds() => Condition.HoldsAt(Clock.UtcNow);
        }
    }
}

public sealed class AfterTimeCondition : BaseTimeCondition
{
    public DateTime Begin { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override bool HoldsAt(DateTime now) => now > Begin;

    public sealed class Progress : TimeProgress;
}

public sealed class BeforeTimeCondition : BaseTimeCondition
{
    public DateTime End { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override bool HoldsAt(DateTime now) => now < End;

    public sealed class Progress : TimeProgress;
}

public sealed class InTimeRangeCondition : BaseTimeCondition
{
    public DateTime Begin { get; init; }

    public DateTime End { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    /// <summary>
    /// With Begin at 10:00 and End at 12:00, 11:00 holds but 10:00 and 12:00 do not. An End at or
    /// before Begin never holds.
    /// </summary>
    protected override bool HoldsAt(DateTime now) => now > Begin && now < End;

    public sealed class Progress : TimeProgress;
}
