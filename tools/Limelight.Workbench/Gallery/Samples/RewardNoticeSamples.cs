/*
 * Fills notice popups with fixed or table-driven parameters and opens them directly, without
 * driving a game. The two download samples pass through WithDownloadTexts for their words and
 * DownloadSize for the size sentence, and both helpers look up the same popup text entry. The
 * other samples take their words from LocaleControl, except that InventoryFull hands bare locale
 * codes to ViewControl.MakeParams.
 */
namespace Limelight.Workbench;

/// <summary>The popups that end a reward run, and the download question.</summary>
static class RewardNoticeSamples
{
    [Sample(typeof(DuplicateRewardSubPopup))]
    static void DiamondsForDuplicates(Popup popup)
    {
        popup.Open(new DuplicateRewardSubPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_ITEM_LIST),
            btnOkText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_OK_BUTTON),
            rewardCountText = 60,
            extraResourceIconCode = 201,
            messageList = ["Halcyon Five: First Light", "Iro"],
        });
    }

    /// <summary>
    /// Takes a cancel text and a heading for the item list, which DiamondsForDuplicates does
    /// without; that one gives a count and an icon code instead.
    /// </summary>
    [Sample(typeof(DuplicateRewardNoticePopup))]
    static void OwnedAlready(Popup popup) => popup.Open(new DuplicateRewardNoticePopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.DUPLICATE_NOTICE_POPUP_DESCRITION),
        itemsTitleText = LocaleControl.GetString(LocaleCodes.DUPLICATE_HAVE_ITEM_LIST),
        btnOkText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_OK_BUTTON),
        btnCancelText = LocaleControl.GetString(LocaleCodes.DUPLICATE_POPUP_CANCEL_BUTTON),
        messageList = ["Halcyon Five: First Light", "Iro", "Senna"],
    });

    [Sample(typeof(DownloadConfirmPopup))]
    static void Song(Popup popup)
    {
        // First throws on an empty table, so the sample data must hold at least one song.
        var song = MusicControl.Map.Values.First();
        popup.Open(WithDownloadTexts(new DownloadConfirmPopup.Params
        {
            type = DownloadConfirmPopup.TYPE.Music,
            albumPath = song.AlbumImagePath,
            musicName = song.MusicName,
            groupName = song.DisplayGroupName,
            downloadSize = DownloadSize(4.2f),
            delegateTipMessage = () => ViewControl.GetLoadingTip(1),
        }));
    }

    [Sample(typeof(DownloadConfirmPopup))]
    static void ArtistPack(Popup popup) => popup.Open(WithDownloadTexts(new DownloadConfirmPopup.Params
    {
        type = DownloadConfirmPopup.TYPE.ArtistPack,
        artistPackIconPath = ExtraResourceControl.FindPath(252),
        artistPackName = "Halcyon Five voice pack",
        downloadSize = DownloadSize(12.8f),
        isOnVoice = true,
        isOnSign = true,
    }));

    // The download question's words, as the game's install asks it: a title, the size in its sentence and two answers, no message.
    static DownloadConfirmPopup.Params WithDownloadTexts(DownloadConfirmPopup.Params param)
    {
        // Button 1 is the accepting answer and button 0 the cancelling one. If the entry is
        // missing, the four texts become null and nothing throws.
        var texts = LocalePopupControl.Find(PopupCodes.MUSIC_DOWNLOAD_CONFIRM);
        (param.icon, param.title, param.btnOkText, param.btnCancelText) =
            (texts?.Icon, texts?.Title, texts?.GetButton(1), texts?.GetButton(0));
        return param;
    }

    /// <summary>
    /// Turning {0} into {0:F1} before formatting forces one decimal, so 4 gives 4.0 where a plain
    /// {0} would give 4. The decimal separator follows LocaleFormats.Numbers, and a missing
    /// sentence results in an empty text.
    /// </summary>
    static string DownloadSize(float megabytes) => string.Format(LocaleFormats.Numbers,
        (LocalePopupControl.Find(PopupCodes.MUSIC_DOWNLOAD_CONFIRM)?.GetMessage(0) ?? "").Replace("{0}", "{0:F1}"), megabytes);

    [Sample(typeof(InventoryFullNotice))]
    static void InventoryFull(Popup popup) => popup.Open(ViewControl.MakeParams(LocaleCodes.REWARD_INVEN_FULL_POP_ICON,
        LocaleCodes.REWARD_INVEN_FULL_POP_TITLE,
        LocaleCodes.REWARD_INVEN_FULL_POP_MSG, LocaleCodes.REWARD_INVEN_FULL_POP_BTN1));

    [Sample(typeof(GradeUpPopup), Seconds = 2)]
    static void ThreeGroups(Popup popup)
    {
        // A list, because the callback picks groups by index. itemCount follows its length, so a
        // table with fewer than three groups gives fewer items and no index runs past the end. The
        // second value passed to Set is index + 2, thus 2, 3 and 4.
        var groups = GroupControl.Map.Values.Take(3).ToList();
        popup.Open(new GradeUpPopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.CARD_BOOK_LEVEL_UP_POP_BTN1),
            itemCount = groups.Count,
            createItemCallback = (_, index, item) =>
                item.GetComponentInChildren<GradeUpView>()!.Set(groups[index].EmblemImagePath, index + 2),
        });
    }
}
