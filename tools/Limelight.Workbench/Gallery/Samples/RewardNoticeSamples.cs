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
        var song = MusicControl.Map.Values.First();
        popup.Open(new DownloadConfirmPopup.Params
        {
            type = DownloadConfirmPopup.TYPE.Music,
            title = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_OK),
            message = "This song needs a download first.",
            albumPath = song.AlbumImagePath,
            musicName = song.MusicName,
            groupName = song.DisplayGroupName,
            downloadSize = "4.2 MB",
            btnOkText = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_OK),
            btnCancelText = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_CANCEL),
            delegateTipMessage = () => ViewControl.GetLoadingTip(1),
        });
    }

    [Sample(typeof(DownloadConfirmPopup))]
    static void ArtistPack(Popup popup) => popup.Open(new DownloadConfirmPopup.Params
    {
        type = DownloadConfirmPopup.TYPE.ArtistPack,
        title = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_OK),
        artistPackIconPath = ExtraResourceControl.FindPath(252),
        artistPackName = "Halcyon Five voice pack",
        downloadSize = "12.8 MB",
        isOnVoice = true,
        isOnSign = true,
        btnOkText = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_OK),
        btnCancelText = LocaleControl.GetString(LocaleCodes.DOWNLOAD_ZOOM_UP_RES_BTN_CANCEL),
    });

    [Sample(typeof(InventoryFullNotice))]
    static void InventoryFull(Popup popup) => popup.Open(ViewControl.MakeParams(LocaleCodes.REWARD_INVEN_FULL_POP_ICON,
        LocaleCodes.REWARD_INVEN_FULL_POP_TITLE,
        LocaleCodes.REWARD_INVEN_FULL_POP_MSG, LocaleCodes.REWARD_INVEN_FULL_POP_BTN1));

    [Sample(typeof(GradeUpPopup), Seconds = 2)]
    static void ThreeGroups(Popup popup)
    {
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
