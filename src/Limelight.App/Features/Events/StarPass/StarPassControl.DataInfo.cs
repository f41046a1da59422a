namespace Limelight.Features.Events;

public static partial class StarPassControl
{
    /// <summary>
    /// The player's state of one pass. Experience counts from the start of the pass; a tier is reached when it covers the tier's
    /// cumulative experience in the free track's table.
    /// </summary>
    public sealed class DataInfo(AssetData data, StarPassStateInfo state)
    {
        Dictionary<short, List<PassMissionControl.MissionInfoData>> missions = [];

        public StarPassStateInfo State { get; private set; } = state;
        public short StarPassID => data.StarPassID;
        public short PassMaxTier => data.PassMaxTier;
        public bool IsPremium => State.premium;

        /// <summary>The tier to highlight after a tier-up; 0 when none.</summary>
        public short HighlightLevel { get; set; }

        /// <summary>The tier change of the last claimed mission.</summary>
        public TierInfoData? TierInfo { get; set; }

        public short CurrentStarPassTier => Math.Max((short)1, State.tier);

        /// <summary>Experience gained within the current tier.</summary>
        public short CurretnPoint => (short)Math.Max(0, State.experience - CumulativeOf(CurrentStarPassTier));

        /// <summary>Experience that the current tier needs before the next; 0 at the top tier.</summary>
        public short NextPoint =>
            CurrentStarPassTier >= PassMaxTier
                ? (short)0 : (short)(CumulativeOf(CurrentStarPassTier + 1) - CumulativeOf(CurrentStarPassTier));

        /// <summary>How far the current tier is filled, 0 to 1; full at the top tier.</summary>
        public float StarPassExperienceGaugeValue => NextPoint <= 0 ? 1f : Math.Min(1f, (float)CurretnPoint / NextPoint);

        public AssetData GetData() => data;

        public bool IsRunning(DateTime now) => data.displayPassEventTerm.Contains(now);

        public void SetState(StarPassStateInfo value) => State = value;

        public void SetMissions(Dictionary<short, List<PassMissionControl.MissionInfoData>> tabs) => missions = tabs;

        public int MissionTabCount => missions.Count;

        public List<PassMissionControl.MissionInfoData>? GetMissionTab(short key) => missions.GetValueOrDefault(key);

        /// <summary>
        /// After a gain of tier points: marks the tier for highlighting when it rose, and gives the tier before the gain.
        /// </summary>
        public short AddTierPointLevel(int tierPoint)
        {
            var before = TierOf(State.experience - tierPoint);
            if (CurrentStarPassTier > before)
                HighlightLevel = CurrentStarPassTier;
            return before;
        }

        /// <summary>Taken wins over the tier: a reward taken is complete even above the player's tier.</summary>
        public STARPASS_REWARD_STATE_TYPE GetRewardState(bool premium, int tier)
        {
            if (premium ? PremiumOf(tier) is null : FreeOf(tier) is null)
                return STARPASS_REWARD_STATE_TYPE.Empty;
            if (State.tierRewards?.Find(taken => taken.tier == tier) is { } taken
                && (premium ? taken.premiumPassReward : taken.freePassReward))
                return STARPASS_REWARD_STATE_TYPE.Complete;
            return tier > CurrentStarPassTier ? STARPASS_REWARD_STATE_TYPE.Lock : STARPASS_REWARD_STATE_TYPE.ActiveReward;
        }

        /// <summary>A reward that cannot be claimed: taken, a free one without a quantity, or one without an entry.</summary>
        public bool IsRewardClosed(int tier, bool premium) =>
            GetRewardState(premium, tier) != STARPASS_REWARD_STATE_TYPE.ActiveReward
                || (!premium && FreeOf(tier)?.FreePassRewardQuantity is null);

        /// <summary>Some tier up to the player's has a claimable free reward, or premium one with the premium track.</summary>
        public bool IsStarPassReward()
        {
            for (var tier = 1; tier <= Math.Min(CurrentStarPassTier, PassMaxTier); tier++)
            {
                if (!IsRewardClosed(tier, false) || (IsPremium && !IsRewardClosed(tier, true)))
                    return true;
            }
            return false;
        }

        public bool GetMissionNewCheck(short key) => GetMissionTab(key)?.Exists(IsClaimable) == true;

        public bool IsMissionNew() => missions.Values.Any(tab => tab.Exists(IsClaimable));

        public void MissionListSorting(short key) => GetMissionTab(key)?.Sort((left, right) => left.OrderIndex.CompareTo(right.OrderIndex));

        /// <summary>
        /// Marks the rewards of tiers <paramref name="fromTier"/> to <paramref name="toTier"/> taken: the free ones, and the premium ones
        /// too when asked.
        /// </summary>
        public void MarkTaken(int fromTier, int toTier, bool premium, bool free)
        {
            var rewards = State.tierRewards ??= [];
            for (var tier = fromTier; tier <= toTier; tier++)
            {
                var taken = rewards.Find(row => row.tier == tier);
                if (taken is null)
                    rewards.Add(taken = new TierRewards { tier = (short)tier });
                taken.premiumPassReward |= premium && PremiumOf(tier) is not null;
                taken.freePassReward |= free && FreeOf(tier)?.FreePassRewardQuantity is not null;
            }
        }

        internal bool ChangeMission(MissionInfo info)
        {
            foreach (var tab in missions.Values)
            {
                if (tab.Find(mission => mission.GetInfoData()?.progressId == info.progressId) is { } mission)
                {
                    mission.SetInfoData(info);
                    return true;
                }
            }
            return false;
        }

        public FreePassRewardControl.Data? FreeOf(int tier) => FreePassRewardControl.Find(StarPassID, tier);
        public PremiumPassRewardControl.Data? PremiumOf(int tier) => PremiumPassRewardControl.Find(StarPassID, tier);

        static bool IsClaimable(PassMissionControl.MissionInfoData mission) =>
            mission.GetInfoData()?.status == (int)MISSION_RESULT_TPYE.ActiveReward;

        short CumulativeOf(int tier) => FreeOf(tier)?.PassCumulativeExperience ?? 0;

        short TierOf(int experience)
        {
            short tier = 1;
            while (tier < PassMaxTier && FreeOf(tier + 1) is { } next && experience >= next.PassCumulativeExperience)
                tier++;
            return tier;
        }
    }
}
