using Limelight.Features.Cards;
using Limelight.Features.Songs;
using Limelight.Network;

namespace Limelight.Features.Stage;

// The two goals that can hang over a song: the server's challenge, and the next locked song to clear.
public static partial class GameControl
{
    /// <summary>Shown by the loading and result screens for a song that the unlock mission targets.</summary>
    public const int GoalUnlockMission = -2;

    public const int GoalNone = -1;

    /// <summary>One server-given task: reach a score on one song and difficulty within a few tries.</summary>
    public static class ChallengeMission
    {
        public const int TRYCOUNT_MAX = 3;

        static int beforeCount;

        /// <summary>The tries the player had before the last play.</summary>
        public static int BeforeCount { get => beforeCount; set => beforeCount = value; }

        public static short MusicCode { get; private set; } = -1;
        public static short MusicDifficult { get; private set; } = -1;
        public static int TargetScore { get; private set; } = -1;
        public static int TryCount { get; private set; } = -1;

        public static void Set(Challenge? challenge)
        {
            if (challenge is null)
            {
                Clear();
                return;
            }

            (MusicCode, MusicDifficult, TargetScore, TryCount) =
                (challenge.musicID, challenge.difficult, challenge.achieveReference, challenge.remainingCount);
        }

        public static void SetResult(Challenge? challenge)
        {
            if (challenge is null)
            {
                BeforeCount = -1;
                Clear();
                return;
            }

            BeforeCount = Math.Min((int)challenge.remainingCount, TRYCOUNT_MAX - 1) + 1;
            Set(challenge);
        }

        /// <summary>The difficulty and the count before the last play stay.</summary>
        public static void Clear() => (MusicCode, TargetScore, TryCount) = (-1, -1, -1);

        public static bool IsMision(int musicCode, Difficult difficult)
        {
            if (IsArenaLeague || IsLimelightLeague || RehearsalModeState || UnlockMission.GetMusicCode(difficult) >= 0)
                return false;
            if (TryCount < 1 || MusicDifficult == -1)
                return false;
            if (MusicControl.GetData(musicCode) is { } music && CardControl.IsUnExposeGroup(music.GroupCode))
                return false;
            return unchecked((short)musicCode) == MusicCode && (short)difficult == MusicDifficult;
        }

        /// <summary>Whether a challenge runs at all.</summary>
        public static bool IsMision() => !IsLimelightLeague && !IsArenaLeague
            && MusicCode >= 0 && MusicDifficult >= 0 && TryCount > 0 && !RehearsalModeState;

        /// <summary>A failed challenge play never reaches the server, so the device counts the try.</summary>
        public static void CheckMissionNotServer()
        {
            if (IsMision(SelectedMusicCode, SelectedDifficult) && TryCount > 0)
                BeforeCount = --TryCount;
        }

        public static void CheckMissionStateClear()
        {
            if (TryCount < 1)
                Clear();
        }

        /// <param name="failed">Runs when the server keeps the challenge, so that the caller can end what it waits on.</param>
        public static void GiveUp(Action? callback, Action? failed = null) => Game.giveUpChallenge(handle =>
        {
            if (!handle.isSucceed)
            {
                failed?.Invoke();
                return;
            }
            Clear();
            callback?.Invoke();
        });
    }

    /// <summary>For each difficulty, the first locked song of the list that the player has not cleared.</summary>
    public static class UnlockMission
    {
        public static Dictionary<Difficult, short> MusicCode { get; } = [];

        public static void Update()
        {
            MusicCode.Clear();
            foreach (var difficult in (Difficult[])[Difficult.EASY, Difficult.NORMAL, Difficult.HARD])
            {
                var target = MusicControl.DisplayList.Find(music => music.IsLocked && !IsCleared(music, difficult));
                MusicCode[difficult] = target?.Code ?? -1;
            }
        }

        public static short GetMusicCode(Difficult difficult) => MusicCode.GetValueOrDefault(difficult, (short)-1);

        public static bool IsMision(MusicControl.Data? music, Difficult difficult)
        {
            short target = GetMusicCode(difficult);
            return music is not null && target >= 0 && (target == music.Code || target == music.Link?.Code);
        }
    }

    /// <summary>-2 for the unlock mission's song, the challenge's target score for its song, else -1.</summary>
    public static int GetGoalsValue(MusicControl.Data? music, Difficult difficult)
    {
        if (UnlockMission.IsMision(music, difficult))
            return GoalUnlockMission;
        return music is not null && ChallengeMission.IsMision(music.Code, difficult) ? ChallengeMission.TargetScore : GoalNone;
    }
}
