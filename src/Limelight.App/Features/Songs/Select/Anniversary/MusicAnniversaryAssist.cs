/*
 * Builds the anniversary popup's parameters from a song and the bonus settings, opens the popup
 * and reports back when it ends. Open makes or reuses the one Instance and calls Start, which
 * looks up the song, lets MakeParams fill the messages, the release part and the birthday part,
 * and opens the popup from the preload callback. Complete ends the run, whether the popup was
 * shown or the song was not found. IsRhythmPoint decides throughout which texts and which amounts
 * are taken.
 */
using Limelight.Features.Stage;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>Opens the anniversary popup of a song, in the words of the bonus kind in force: score or rhythm points.</summary>
public sealed class MusicAnniversaryAssist
{
    /// <summary>
    /// Indexed by the number behind an artist's position, so the order of the entries matters.
    /// </summary>
    static readonly int[] positionTexts = [LocaleCodes.INVENTORY_SUMMARY_VOCAL,
        LocaleCodes.INVENTORY_SUMMARY_DANCE, LocaleCodes.INVENTORY_SUMMARY_RHYTHM];

    public static MusicAnniversaryAssist? Instance { get; private set; }

    Action<bool>? completeCallback;

    static bool IsRhythmPoint => GameControl.AnniversaryType == GameControl.ANNIVERSARY_BONUS_TYPE.RhythmPoint;

    public static void Open(short musicCode, Action<bool>? callback)
    {
        Instance ??= new MusicAnniversaryAssist();
        Instance.Start(musicCode, callback);
    }

    public void Start(short musicCode, Action<bool>? callback)
    {
        completeCallback = callback;
        if (MusicControl.GetData(musicCode) is not { } song)
        {
            // An unknown song opens no popup, yet the callback still gets true, so the caller is
            // not left waiting.
            Complete(true);
            return;
        }
        var p = MakeParams(song);
        LoadingIndicator.Active();
        // The list is empty, so no texture is named here, but the popup still opens from the
        // callback, after the loading indicator is taken down.
        AssetControl.PreloadTexture([], () =>
        {
            LoadingIndicator.Complete();
            ViewControl.OpenPopup<MusicAnniversaryPopup>(p, (_, _) => Complete(true));
        });
    }

    public static MusicAnniversaryPopup.Params MakeParams(MusicControl.Data song)
    {
        var texts = LocalePopupControl.Find(IsRhythmPoint
            ? PopupCodes.ANNIVERSARY_RP_BONUS_POPUP : PopupCodes.ANNIVERSARY_SCORE_BONUS_POPUP);
        var (birthdayDays, releaseDays) = (GameControl.BirthdayBonusDays, GameControl.ReleaseBonusDays);
        var total = IsRhythmPoint ? song.AnniversaryRhythmPointBonusValue : song.AnniversaryBonusValue;
        // Message 0 takes the total. Message 1 takes each day count n followed by 2n + 1, which is
        // n days on both sides of a date plus the date itself: 3 gives 7.
        var p = new MusicAnniversaryPopup.Params
        {
            title = texts?.Title,
            btnOkText = texts?.GetButton(0),
            messageList =
            [
                Format(texts?.GetMessage(0), total),
                Format(texts?.GetMessage(1), birthdayDays, 2 * birthdayDays + 1, releaseDays, 2 * releaseDays + 1),
            ],
        };
        p.message = p.messageList[0];
        FillRelease(p.releaseViewparam, song);
        FillBirthdays(p.birthdayViewparam, song);
        return p;
    }

    /// <summary>
    /// A missing text becomes an empty string. A text may use fewer placeholders than there are
    /// arguments, but one numbered beyond them makes string.Format throw.
    /// </summary>
    static string Format(string? text, params object[] args) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, text ?? "", args);

    static void FillRelease(ReleaseView.Params p, MusicControl.Data song)
    {
        (p.title, p.nothingText, p.isRelease) = (LocaleControl.GetString(LocaleCodes.ANNIVERSARY_RELEASE_TITLE),
            LocaleControl.GetString(LocaleCodes.ANNIVERSARY_NOTHING_TEXT), song.IsReleaseBonus);
        // Without a release bonus the remaining fields stay null; ReleaseView reads them only when
        // isRelease is true.
        if (!p.isRelease)
            return;
        p.releaseTitle = LocaleControl.GetString(LocaleCodes.ANNIVERSARY_RELEASE_DATE_TEXT);
        p.releaseDate = LocaleControl.Format(LocaleCodes.ANNIVERSARY_DATE_FORMAT, song.ReleaseDate.MsToDateTime());
        p.bonusText = IsRhythmPoint
            ? LocaleControl.Format(LocaleCodes.ANNIVERSARY_TOTAL_RP_BONUS_TEXT, song.ReleaseRhythmPointBonusValue)
            : LocaleControl.Format(LocaleCodes.ANNIVERSARY_BONUS_TEXT, song.ReleaseBonusValue);
        p.bonusPeriod = song.AnniversaryPeriod;
    }

    static void FillBirthdays(BirthdayView.Params p, MusicControl.Data song)
    {
        (p.title, p.nothingText) = (LocaleControl.GetString(LocaleCodes.ANNIVERSARY_BIRTHDAY_TITLE),
            LocaleControl.GetString(LocaleCodes.ANNIVERSARY_NOTHING_TEXT));
        // Leaves out artists marked as unexposed and those whose birthday bonus is not in use; if
        // none remain, the list stays empty and BirthdayView shows nothingText.
        foreach (var artist in song.BirthdayArtists.Where(artist => !artist.IsUnexposed && artist.BonusBirthdayUse))
        {
            var name = artist.Name;
            // The position is added only when the song asks for it, the artist has one and the
            // table covers it: 1 takes the second text, while 3 leaves the name plain.
            if (song.IsSuffixPosition && artist.Position is { } position && (int)position < positionTexts.Length)
                name = $"{name} ({LocaleControl.GetString(positionTexts[(int)position])})";
            p.paramsList.Add(new BirthdayItemView.Params
            {
                artistPath = artist.ProfileImagePath,
                name = name,
                birthday = artist.Birthday,
                bonus = IsRhythmPoint
                    ? LocaleControl.Format(LocaleCodes.ANNIVERSARY_TOTAL_RP_BONUS_TEXT, GameControl.BirthdayBonusRhythmPoint)
                    : LocaleControl.Format(LocaleCodes.ANNIVERSARY_BONUS_TEXT, GameControl.BirthdayBonusValue),
                period = artist.AnniversaryPeriod,
            });
        }
    }

    public void Complete(bool result)
    {
        // The callback runs while Instance is still set; only then is it dropped, and the next
        // Open makes a new assist.
        completeCallback?.Invoke(result);
        Close();
    }

    public static void Close() => Instance = null;
}
