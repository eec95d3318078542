/*
 * Measures progress as the ad controller's running total less the total noted in Initialize, which
 * must therefore run before CurrentProgress is read; no signal is needed.
 */
using Lumeric.MetaGame.Ads;

namespace Lumeric.Engagement.Quests.Conditions;

/// <summary>Counts the rewarded ads started, finished or not, since the quest began to wait.</summary>
public sealed class WatchAdCountCondition : BaseCondition
{
    public int Count { get; init; }

    public override ICondition.IProgress SetupProgress() => new Progress();

    public sealed class Progress : BaseProgress
    {
        public int? StartCount { get; set; }

        protected override Type HandlerType => typeof(Handler);

        private sealed class Handler(PlovexAdsController ads) : BaseHandler<WatchAdCountCondition, Progress>
        {
            public override float CurrentProgress => ads.WatchRewardedAds - Progress.StartCount!.Value;

            public override float MaxProgress => Condition.Count;

            /// <summary>
            /// A baseline already in the progress is kept: with 7 noted and a total of 9,
            /// CurrentProgress is 2.
            /// </summary>
            public override void Initialize() => Progress.StartCount ??= ads.WatchRewardedAds;
        }
    }
}
