using Limelight.Features.Stage;

namespace Limelight.Features.Songs;

public static partial class MusicControl
{
    // A play earns more around the anniversary of the song's release, and around the birthdays of those who sing it.
    public sealed partial class Data
    {
        readonly List<ArtistControl.Data> birthdayArtists = [];
        DateTime anniversaryUpdateTime;
        DateTime anniversaryReleaseDate;
        bool isReleaseBonus;
        bool isBirthdayBonus;
        double releaseBonusValue;
        double birthdayBonusValue;
        int releaseRhythmPointBonusValue;
        int birthdayRhythmPointBonusValue;
        bool isSuffixPosition;

        public bool IsAnniversary => IsReleaseBonus || IsBirthdayBonus;
        public bool IsReleaseBonus => Today.isReleaseBonus;
        public bool IsBirthdayBonus => Today.isBirthdayBonus;
        public List<ArtistControl.Data> BirthdayArtists => Today.birthdayArtists;

        public double ReleaseBonusValue => Today.releaseBonusValue;
        public double BirthdayBonusValue => Today.birthdayBonusValue;
        public double AnniversaryBonusValue => ReleaseBonusValue + BirthdayBonusValue;
        public double ReleaseRhythmPointBonusValue => Today.releaseRhythmPointBonusValue;
        public double BirthdayRhythmPointBonusValue => Today.birthdayRhythmPointBonusValue;
        public double AnniversaryRhythmPointBonusValue => ReleaseRhythmPointBonusValue + BirthdayRhythmPointBonusValue;

        /// <summary>The bonus rate as it stood when the current play started.</summary>
        public double TimeAnniversaryBonusValue
        {
            get
            {
                CheckAnniversary(newTime: true);
                return releaseBonusValue + birthdayBonusValue;
            }
        }

        /// <summary>The release window found by the last check, as text.</summary>
        public string AnniversaryPeriod => AnniversaryWindow.Describe(anniversaryReleaseDate, GameControl.ReleaseBonusDays);

        /// <summary>Whether the birthday artists' names are shown with their positions. As of the last check.</summary>
        public bool IsSuffixPosition => isSuffixPosition;

        Data Today
        {
            get
            {
                CheckAnniversary(newTime: false);
                return this;
            }
        }

        /// <summary>Works the bonuses out, at most once a day.</summary>
        /// <param name="newTime">Goes by the start of the current play, if there is one.</param>
        public void CheckAnniversary(bool newTime = false)
        {
            var now = newTime && GameControl.CurrentGameStartTime > DateTime.MinValue
                ? GameControl.CurrentGameStartTime : TimeControl.CurrentTime;
            // The state is kept through the day of the month it was found on.
            if (anniversaryUpdateTime > DateTime.MinValue && anniversaryUpdateTime.Day == now.Day)
                return;
            anniversaryUpdateTime = now;
            CheckRelease(now);
            CheckBirthdays(now);
        }

        void CheckRelease(DateTime now)
        {
            var anniversary = AnniversaryWindow.Find(now, TimeExtension.MsToDateTime(ReleaseDate), GameControl.ReleaseBonusDays);
            isReleaseBonus = anniversary is not null;
            anniversaryReleaseDate = anniversary ?? anniversaryReleaseDate;
            releaseBonusValue = isReleaseBonus ? GameControl.ReleaseBonusValue : 0;
            releaseRhythmPointBonusValue = isReleaseBonus ? GameControl.ReleaseBonusRhythmPoint : 0;
        }

        void CheckBirthdays(DateTime now)
        {
            var codes = string.IsNullOrEmpty(model.artistCode) ? null : WireJson.Read<int[]>(model.artistCode);
            var singers =
                (codes ?? []).Select(ArtistControl.Find).OfType<ArtistControl.Data>().Where(artist => !artist.IsUnexposed).ToList();
            isSuffixPosition = singers.TrueForAll(artist => artist.BonusBirthdayUse);

            birthdayArtists.Clear();
            birthdayArtists.AddRange(singers.Where(artist =>
                artist.BonusBirthdayUse && artist.BirthdayAnniversaryDate(now, artist.BonusBirthday) > DateTime.MinValue));
            isBirthdayBonus = birthdayArtists.Count > 0;
            birthdayBonusValue = birthdayArtists.Count * (double)GameControl.BirthdayBonusValue;
            birthdayRhythmPointBonusValue = birthdayArtists.Count * GameControl.BirthdayBonusRhythmPoint;
        }
    }
}
