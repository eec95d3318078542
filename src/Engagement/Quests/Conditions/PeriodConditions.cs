/*
 * Notes in the progress when the quest began to wait, and compares that moment with the present at
 * each check. One shared handler does both, while each subclass decides whether the two times lie
 * in different periods.
 */
namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Holds once the calendar, in universal time, has left the period in which the quest began to wait.</summary>
public abstract class BasePeriodCondition : BaseCondition
{
    protected abstract bool IsLaterPeriod(DateTime now, DateTime start);

    public abstract class PeriodProgress : BaseProgress
    {
        public DateTime? StartTime { get; set; }

        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler : CheckHandler<BasePeriodCondition, PeriodProgress>
        {
            /// <summary>
            /// A start time already in the progress is kept, so a restored quest does not begin its
            /// period again. Holds needs this to have run.
            /// </summary>
            public override void Initialize() => Progress.StartTime ??= Clock.UtcNow;

            protected override bool Holds() => Condition.IsLaterPeriod(Clock.UtcNow, Progress.StartTime!.Value);
        }
    }
}

public sealed class NewDayCondition : BasePeriodCondition
{
    public override ICondition.IProgress SetupProgress() => new Progress();

    /// <summary>
    /// From 23:59 to 00:01 is enough; 24 hours need not pass.
    /// </summary>
    protected override bool IsLaterPeriod(DateTime now, DateTime start) => now.Date > start.Date;

    public sealed class Progress : PeriodProgress;
}

/// <summary>Weeks begin on Sunday.</summary>
public sealed class NewWeekCondition : BasePeriodCondition
{
    public override ICondition.IProgress SetupProgress() => new Progress();

    protected override bool IsLaterPeriod(DateTime now, DateTime start) => WeekStart(now) > WeekStart(start);

    /// <summary>
    /// DayOfWeek is 0 on Sunday, so a Wednesday, 3, goes back three days to its Sunday.
    /// </summary>
    private static DateTime WeekStart(DateTime time) => time.Date.AddDays(-(int)time.DayOfWeek);

    public sealed class Progress : PeriodProgress;
}

/// <summary>A higher month number counts in any year.</summary>
public sealed class NewMonthCondition : BasePeriodCondition
{
    public override ICondition.IProgress SetupProgress() => new Progress();

    /// <summary>
    /// December to the next January holds by the year, since 1 &gt; 12 fails.
    /// </summary>
    protected override bool IsLaterPeriod(DateTime now, DateTime start) => now.Year > start.Year || now.Month > start.Month;

    public sealed class Progress : PeriodProgress;
}
