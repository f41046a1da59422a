/*
 * Brings the gallery to the screens between start-up and lobby in two ways. Samples that need
 * WithGame get a GameDriver just before the first frame and play on until the wanted state stands.
 * They cannot build on one another, as GalleryCommand runs shots that open themselves in batches
 * of their own, so the later title states repeat the earlier steps. The other samples stand on
 * WithTables and open one popup with parameters from the tables and a few literals.
 */
using System.Globalization;

namespace Limelight.Workbench;

/// <summary>The road from the logos to the lobby: the entry and title scenes in each of their states, and the sign-in dialogs.</summary>
static class AccountSamples
{
    /// <summary>
    /// Seconds is 0 because the moment matters: the method itself waits 1.2 into the entry scene,
    /// and further running time would move the picture past the studio's logo.
    /// </summary>
    [Sample("Scenes/EntryScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Studio(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Entry);
        game.Wait(1.2);
    }

    /// <summary>
    /// Pictures a later moment of the same scene as Studio. The pattern is false while there is no
    /// scene or another view, so the wait goes on until the partner part is visible, and then 0.8
    /// more.
    /// </summary>
    [Sample("Scenes/EntryScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Label(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Entry);
        game.WaitUntil(() => SceneControl.SceneInstance?.SceneViewComponent is EntryView { partner.Visible: true });
        game.Wait(0.8);
    }

    /// <summary>
    /// Waits for the row before tapping it, since the title scene can be up before its terms are.
    /// Seconds keeps its default here, which gives what the tap opens time to run.
    /// </summary>
    [Sample("Scenes/TitleScene", Needs = typeof(WithGame))]
    static void Terms(GameDriver game)
    {
        game.WaitForScene(SCENE_TYPE.Title, 60);
        game.WaitFor(LocaleCodes.TITLE_TERMS_ROW);
        game.Tap(LocaleCodes.TITLE_TERMS_ROW);
    }

    /// <summary>
    /// Stops with the question on screen and unanswered; Downloading and TouchToStart carry on from
    /// there through SkipTutorialAndDownload.
    /// </summary>
    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void TutorialOffer(GameDriver game)
    {
        game.AgreeToTerms();
        game.WaitFor(LocaleCodes.TUTORIAL_SKIP_START_TUTORIAL_SKIP_MSG);
        game.Wait(0.5);
    }

    /// <summary>
    /// Needs both conditions: the title view says that it is loading, and progress is above 0.3, so
    /// the bar is visibly part full. Seconds is 0, because running on would let the download move
    /// ahead or finish.
    /// </summary>
    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void Downloading(GameDriver game)
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitUntil(() =>
            SceneControl.SceneInstance?.SceneViewComponent is TitleView { IsLoading: true } && AssetControl.Progress > 0.3f, 120);
    }

    /// <summary>
    /// Follows the same road as Downloading but waits for the download's end, marked by the
    /// appearance of "TouchToStart".
    /// </summary>
    [Sample("Scenes/TitleScene", Needs = typeof(WithGame), Seconds = 0)]
    static void TouchToStart(GameDriver game)
    {
        game.AgreeToTerms();
        game.SkipTutorialAndDownload();
        game.WaitFor("TouchToStart", 120);
        game.Wait(1);
    }

    /// <summary>
    /// A missing text set leaves the title and message null instead of throwing, as Find is
    /// followed by ?. here.
    /// </summary>
    [Sample(typeof(TitleLoginPopup))]
    static void Choice(TitleLoginPopup popup) => popup.Open(new TitleLoginPopup.Params
    {
        title = LocalePopupControl.Find(PopupCodes.LOGIN_TITLE)?.Title,
        message = LocalePopupControl.Find(PopupCodes.LOGIN_TITLE)?.GetMessage(0),
        btnOkText = LocaleControl.GetString(LocaleCodes.SETTING_TOUCH_SYNC_BUTTON),
        index = (int)TitleLoginPopup.LOGIN_INDEX.Guest,
        corvanIDLogin = LocaleControl.GetString(LocaleCodes.CORVAN_ACCOUNT_CORVAN_ID),
        membershipLogin = LocaleControl.GetString(LocaleCodes.LOGIN_REGULAR),
        guestLogin = LocaleControl.GetString(LocaleCodes.LOGIN_GUEST),
    });

    /// <summary>
    /// The end is fixed once, four minutes after the clock's time at opening, while the current
    /// time is passed as a function that the popup can ask again. Both come from TimeControl;
    /// another clock for either would make the remaining time wrong.
    /// </summary>
    [Sample(typeof(SequentialLoginPopup), Seconds = 1)]
    static void Queue(SequentialLoginPopup popup) => popup.Open(new SequentialLoginPopup.Params
    {
        title = LocalePopupControl.Find(PopupCodes.SEQUENTIAL_LOGIN_WAIT_POPUP)?.Title,
        message = LocalePopupControl.Find(PopupCodes.SEQUENTIAL_LOGIN_WAIT_POPUP)?.GetMessage(0),
        waitTitleText = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_TIME_TITLE),
        minutesSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_MINUTE_TEXT),
        secondsSTR = LocaleControl.GetString(LocaleCodes.SEQUENTIAL_REMAINING_SECOND_TEXT),
        useBtnX = false,
        getCurrentTimeFunc = () => TimeControl.CurrentTime,
        endTime = TimeControl.CurrentTime.AddMinutes(4),
    });

    /// <summary>
    /// The message list is set after MakeParams because its middle part, the chosen name, is no
    /// table text. The order makes the sentence: text before, name, text after.
    /// </summary>
    [Sample(typeof(ConfirmPopup))]
    static void StageName(Popup popup)
    {
        var p = ViewControl.MakeParams(0, LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_TITLE,
            0, LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN1,
            LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN2);
        p.messageList = [LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG1), "Nightowl",
            LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_MSG2)];
        popup.Open(p);
    }

    /// <summary>
    /// Takes only the driver, so it opens the popup through the game itself; the attribute's type
    /// gives the template's name.
    /// </summary>
    [Sample(typeof(ChangeGroupPopup), Needs = typeof(WithGame))]
    static void Groups(GameDriver game) => OpenProfileChoice(game);

    /// <summary>
    /// Only a title is given and no entries, which is the empty state the name speaks of. The
    /// parameter is a ChangeGroupPopup, though the attribute finds the template by
    /// ChangeSubGroupPopup.
    /// </summary>
    [Sample(typeof(ChangeSubGroupPopup))]
    static void Empty(ChangeGroupPopup popup) => popup.Open(new ChangeGroupPopup.Params { title = "Velvet Static" });

    /// <summary>
    /// Goes one popup further than Groups by tapping the button named "0". The search is kept to
    /// ChangeGroupPopup, so that a button of the same name elsewhere is not hit.
    /// </summary>
    [Sample(typeof(ChangeProfileNewPopup), Needs = typeof(WithGame))]
    static void Profiles(GameDriver game)
    {
        OpenProfileChoice(game);
        game.Tap(Target.Of<Button>(button => button.Name == "0").In(Target.Of<ChangeGroupPopup>()));
        game.WaitFor<ChangeProfileNewPopup>();
    }

    /// <summary>
    /// If the table has no profile 1001, the name and picture path become null and the popup still
    /// opens.
    /// </summary>
    [Sample(typeof(ProfileEquipmentPopup), Seconds = 2)]
    static void Wear(ProfileEquipmentPopup popup) => popup.Open(new ProfileEquipmentPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_TITLE),
        message = LocaleControl.GetString(LocaleCodes.SELECT_PROFILE_POP_MSG),
        btnOkText = LocaleControl.GetString(LocaleCodes.INVENTORY_INFO_BTN_EQUIP),
        btnCancelText = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN2),
        artistName = ProfileControl.Find(1001)?.artistData?.Name,
        profilePath = ProfileControl.Find(1001)?.ProfileImagePath,
    });

    /// <summary>
    /// Takes the first profile with SaleItem 1, so that name, price and picture belong together.
    /// Without such a row, First throws and the sample fails.
    /// </summary>
    [Sample(typeof(ProfilePurchasePopup), Seconds = 2)]
    static void ForSale(ProfilePurchasePopup popup)
    {
        var profile = ProfileControl.Map.Values.First(row => row.SaleItem == 1);
        popup.Open(new ProfilePurchasePopup.Params
        {
            title = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_TITLE),
            message = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_MSG),
            btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_CONFIRM_POP_BTN1),
            btnCancelText = LocaleControl.GetString(LocaleCodes.NEW_GAME_NICKNAME_CONFIRM_POP_BTN2),
            artistName = profile.artistData?.Name,
            paymentType = profile.PaymentType,
            price = profile.Price,
            profilePath = profile.ProfileImagePath,
        });
    }

    /// <summary>
    /// Uses the same condition as ForSale, so both pictures show the same profile; change the two
    /// together.
    /// </summary>
    [Sample(typeof(ProfilePurchaseCompletePopup), Seconds = 2)]
    static void Bought(ProfilePurchaseCompletePopup popup) => popup.Open(new ProfilePurchaseCompletePopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.STORE_BUY_POP_TITLE),
        btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1),
        message = LocaleControl.GetString(LocaleCodes.STORE_BUY_SUCCEED_POP_MSG),
        profilePath = ProfileControl.Map.Values.First(row => row.SaleItem == 1).ProfileImagePath,
    });

    /// <summary>
    /// The card pack's Name holds a text code as digits, so it is parsed and looked up before it
    /// goes into the message: "1234" would become the text with code 1234. A null name counts as 0,
    /// and a name that is not a number throws.
    /// </summary>
    [Sample(typeof(ProfilePurchaseNonePopup), Seconds = 2)]
    static void FromEvent(ProfilePurchaseNonePopup popup) => popup.Open(new ProfilePurchaseNonePopup.Params
    {
        title = LocalePopupControl.Find(PopupCodes.PROFILE_FROM_EVENT)?.Title,
        // As the game says it of a picture that no event names: it comes with the year card pack.
        message = string.Format(CultureInfo.InvariantCulture, LocalePopupControl.Find(PopupCodes.PROFILE_FROM_EVENT)?.GetMessage(0) ?? "",
            LocaleControl.GetString(int.Parse(CardPackYearControl.Map.Values.First().Name ?? "0", CultureInfo.InvariantCulture))),
        btnOkText = LocaleControl.GetString(LocaleCodes.STORE_BUY_SUCCEED_POP_BTN1),
        artistName = ProfileControl.Find(1001)?.artistData?.Name,
        profilePath = ProfileControl.Find(1001)?.ProfileImagePath,
    });

    /// <summary>
    /// The callback's index starts at 0 and the group codes used here at 1, so the three items show
    /// groups 1 to 3.
    /// </summary>
    [Sample(typeof(ChangeEventSelectGroupPopup))]
    static void EventGroups(ChangeEventSelectGroupPopup popup) => popup.Open(new ChangeEventSelectGroupPopup.Params
    {
        // The choice card's own name and description, as the game gives them.
        title = EventSelectCardControl.Find(1)?.Name,
        eventSelectDesc = EventSelectCardControl.Find(1)?.Description,
        itemCount = 3,
        createItemCallback = (_, index, item) => GroupCell(item, index + 1),
    });

    /// <summary>
    /// Adding the index to 'A' names the items Unit A to Unit E, and selectedIndex 1 marks Unit B.
    /// </summary>
    [Sample(typeof(SelectSubGroupPopup))]
    static void SubGroups(SelectSubGroupPopup popup) => popup.Open(new SelectSubGroupPopup.Params
    {
        title = "Velvet Static",
        itemCount = 5,
        selectedIndex = 1,
        createItemCallback = (_, index, item) => item.GetComponentInChildren<Label>()!.Text = $"Unit {(char)('A' + index)}",
    });

    [Sample(typeof(SelectMyCollectionPopup))]
    static void Collection(SelectMyCollectionPopup popup) => popup.Open(new SelectMyCollectionPopup.Params
    {
        title = LocaleControl.GetString(LocaleCodes.LOBBY_MYCOLLECTION_BUTTON_TEXT),
        liveThemeBookText = LocaleControl.GetString(LocaleCodes.LIVEBOOK_BUTTON_TEXT),
        cardBookText = LocaleControl.GetString(LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT),
        cardBookNewMark = true,
    });

    /// <summary>
    /// The path must match the item template's own hierarchy; if it does not, the lookup gives null
    /// and the next access throws. An unknown group code only passes null on to the cell.
    /// </summary>
    static void GroupCell(SceneObject item, int code)
    {
        var cell = item.Transform.Find("Profile/Profile")!.SceneObject.GetComponent<Profile>()!;
        cell.UpdateFace(GroupControl.Find(code)?.EmblemImagePath);
        cell.UpdateProfileName(GroupControl.Find(code)?.ProfileGroupName);
    }

    /// <summary>The tutorial's choice for a new player: every group that has profile pictures, none chosen yet.</summary>
    static void OpenProfileChoice(GameDriver game)
    {
        // The closing wait lets the popup settle, for the picture in Groups and for the tap that
        // follows in Profiles.
        game.StartAsNewPlayer();
        ChangeGroupAssist.Open(isCancellable: false, null);
        game.WaitFor<ChangeGroupPopup>();
        game.Wait(1);
    }
}
