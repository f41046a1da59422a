/*
 * Runs the card book screen from opening to leaving, with CardBookControl holding the book and
 * CardBookView drawing it. OnOpen registers bus handlers, binds view events and hides the view,
 * then SetStateWait preloads a texture and its callback moves on to help and the first redraw.
 * When help calls back, SetStateWaitDone shows the screen or returns to the group that was open
 * last. Taps then lead to a redraw, a popup or another scene. OnClose undoes the registrations, so
 * the two methods must be kept in step.
 */
using System.Globalization;
using Limelight.Features.Accounts;
using Limelight.Features.ArtistContent;
using Limelight.Features.Lobby;
using Limelight.Features.Songs;
using Limelight.Features.Stores;
using Limelight.Features.Wallet;
using Limelight.PlatformServices;
using Limelight.Ui.Overlays;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using GroupItem = Limelight.Features.Cards.CardBookControl.GroupItem;
using SCENE_TYPE = Limelight.Shell.SceneControl.SCENE_TYPE;

namespace Limelight.Features.Cards;

/// <summary>
/// The card book screen, for the player's own book or another player's: the best group, favourites and collection rewards on the main
/// tab, every group eight to a page on the group tab, and from a group its detail with every theme and card.
/// </summary>
public sealed partial class CardBookScene : Scene
{
    /// <summary>
    /// The values do not follow the running order: opening passes through LoadingData, Wait, Help
    /// and WaitDone.
    /// </summary>
    public enum STATE { LoadingData = 0, Help = 1, Wait = 2, WaitDone = 3 }

    const float BgmVolume = 0.7f;

    CardBookView sceneView = null!;
    bool isSound = true;
    Popup? popup;

    /// <summary>
    /// Read afresh at each use, so the scene follows a change of SharedInfo. It may be null, and
    /// IsMe then counts the missing book as the player's own.
    /// </summary>
    static CardBookControl.Info? Book => CardBookControl.SharedInfo;

    /// <summary>The own book; another player's book has its owner set.</summary>
    static bool IsMe => Book?.Person is null;

    public CardBookView View => sceneView;
    public Popup? LastPopup => popup;

    protected override void OnOpen()
    {
        BgmPlayer.PlaySingle(AssetControl.BGM_MAIN, true, BgmVolume, true, true);
        // Each handler added here needs its Remove in OnClose, or the bus would keep calling into
        // a scene that has closed.
        BusKeys.CardBookCardNew.Add(RefreshGroup);
        BusKeys.CardBookCollection.Add(RefreshCollection);
        BusKeys.CardBookUserFavoriteGroupRefresh.Add(RefreshFavoriteGroupFive);
        BusKeys.CardBookBestCard.Add(RefreshBestCardBook);
        sceneView = (CardBookView)SceneViewComponent!;
        // Must follow the assignment of sceneView, since binding goes through it and its main and
        // group views.
        BindViewEvents();
        sceneView.SetHelpBtn(HelpControl.IsEnableHelp);
        SetTexts();
        LoadingIndicator.Complete();
        Fade.Close();
        // The view stays hidden through preloading and help, until SetStateWaitDone decides
        // whether to show it or open a group's detail.
        sceneView.Hide();
        SetState(STATE.LoadingData);
        SetStateWait();
    }

    void BindViewEvents()
    {
        sceneView.BindEvent(CardBookView.EVENT.AllCard, (_, _) => OnAllCard());
        sceneView.BindEvent(CardBookView.EVENT.Inventory, () => Go(SCENE_TYPE.Inventory));
        sceneView.BindEvent(CardBookView.EVENT.Help, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            GuideAssist.Open(GuideType.CardBook, _ => { });
        });
        sceneView.BindEvent(CardBookView.EVENT.Store, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            StoreAssist.Open(StorePopup.TYPE.CardPack, null, null, PaymentCategory.MAX, -1);
        });
        sceneView.BindEvent(CardBookView.EVENT.LiveBook, () => Go(SCENE_TYPE.LiveThemeBook));
        sceneView.BindEvent(CardBookView.EVENT.Tab, (_, type) => OnTab((CardBookView.TABTYPE)type!));
        sceneView.BindEvent(CardBookView.EVENT.SelectGroup, OnSelectGroup);
        // For the new-mark and live-book events the view passes in its own object and the handler
        // only switches it on or off; an argument that is not a SceneObject is ignored.
        sceneView.BindEvent(CardBookView.EVENT.AchieveNewMark,
            (_, mark) => (mark as SceneObject)?.SetActive(CardBookControl.IsCollectionNewMark));
        sceneView.BindEvent(CardBookView.EVENT.GroupNewMark, (_, mark) => (mark as SceneObject)?.SetActive(CardBookControl.IsGroupNewMark));
        // The live book button needs both the player's own book and an open live theme.
        sceneView.BindEvent(CardBookView.EVENT.LiveBookActiveBtn,
            (_, button) => (button as SceneObject)?.SetActive(IsMe && LiveThemeControl.IsLiveThemeOpen));

        var main = sceneView.MainView;
        main.BindEvent(CardBookMainView.EVENT.BestCardBook, () =>
        {
            SoundFx.Play(AssetControl.SOUND_SELECT);
            // With no best group the tap only plays its sound.
            if (Book?.BestCardBook is { } best)
                OpenDetailPopup(best, IsMe);
        });
        main.BindEvent(CardBookMainView.EVENT.SelectFavoriteGroup, (_, slot) => OnFavoriteSlot((int)slot!));
        main.BindEvent(CardBookMainView.EVENT.CardReward, () => GetReward(CollectionAchievementDataControl.TYPE.CARD));
        main.BindEvent(CardBookMainView.EVENT.ThemeReward, () => GetReward(CollectionAchievementDataControl.TYPE.THEME));

        var groups = sceneView.GroupView;
        groups.BindEvent(CardBookGroupView.EVENT.SelectGroupItem, (_, cell) => OnGroupCell(cell as SceneObject));
        // The view sends the page it is on, and the handler works out the neighbour: from page 1,
        // left gives 0 and right gives 2.
        groups.BindEvent(CardBookGroupView.EVENT.LeftPage, (_, page) => TurnPage((int)page! - 1));
        groups.BindEvent(CardBookGroupView.EVENT.RightPage, (_, page) => TurnPage((int)page! + 1));
    }

    void SetTexts()
    {
        SetText(sceneView.BtnAllCard, LocaleCodes.CARD_BOOK_BTN_ALL_CARD);
        SetText(sceneView.BtnInventory, LocaleCodes.CARD_BOOK_BTN_INVENTORY);
        sceneView.Header.Text = LocaleControl.GetString(LocaleCodes.LOBBY_CARDBOOK_BUTTON_TEXT);
        sceneView.SetTabName(LocaleControl.GetString(LocaleCodes.CARDBOOK_MAIN_TAB_TEXT),
            LocaleControl.GetString(LocaleCodes.CARDBOOK_GROUP_TAB_TEXT));
        SetText(sceneView.BtnSelectGroup, LocaleCodes.CARDBOOK_GROUP_SELECT_BTN_TEXT);
        SetText(sceneView.BtnStore, LocaleCodes.LOBBY_STORE_BUTTON_TEXT);
        SetText(sceneView.BtnLiveBook, LocaleCodes.LIVEBOOK_BUTTON_TEXT);

        // Inactive children are searched too, so a label that is switched off still gets its text;
        // a button without a label is skipped.
        static void SetText(SceneObject button, int code) =>
            button.GetComponentInChildren<Label>(includeInactive: true)?.Text = LocaleControl.GetString(code);
    }

    void SetStateWait()
    {
        SetState(STATE.Wait);
        List<WWWFile.DownloadPath?> textures = [];
        // Only the best group image of the player's own book is preloaded. The list may stay
        // empty, but the call is still made because the rest of the opening runs in its callback.
        if (IsMe && Book?.BestCardBook?.Group.BestCardbookImage is { } image)
            textures.Add(image);
        LoadingIndicator.Active();
        AssetControl.PreloadTexture(textures, () =>
        {
            LoadingIndicator.Complete();
            SetStateHelp();
            // The player's own book starts with the main tab's panels, another player's with the
            // group page.
            if (IsMe)
                RefreshSetMainView(true);
            else
                RefreshGroup(true);
        });
    }

    public void SetStateHelp()
    {
        SetState(STATE.Help);
        // Control passes to SetStateWaitDone only through this callback, so the opening does not
        // finish until help calls it.
        HelpAssist.Open(HelpControl.STATE.CardBook, SetStateWaitDone);
    }

    public void SetStateWaitDone()
    {
        SetState(STATE.WaitDone);
        // LastOpenGroup is a one-time request to come back to a group's detail. It is cleared once
        // used, as are the tab flag and page value, so that a later opening starts normally.
        if (CardBookControl.LastOpenGroup is { } group)
        {
            // The group tab and its page are restored before the detail opens, so the player finds
            // them there on closing it.
            if (CardBookControl.IsCardbookTapGroup)
            {
                sceneView.SetTabView(CardBookView.TABTYPE.GROUP_VIEW);
                RefreshSetGroupViewPage(CardBookControl.GroupPageValue, true);
                (CardBookControl.IsCardbookTapGroup, CardBookControl.GroupPageValue) = (false, 0);
            }
            OpenDetailPopup(group, isMe: true);
            CardBookControl.LastOpenGroup = null;
        }
        else
            sceneView.Show();
        sceneView.Anim.ForcePlay(rewind: true);
        ServerNoticeControl.StartServerNotice();
    }

    /// <summary>
    /// Every way out of the card book goes through here. A book opened from the player's profile card goes back to that card first, and
    /// leaves only once it has closed without changing the scene itself.
    /// </summary>
    public void SetStateOpenScene_ForCardBookScene(SCENE_TYPE nextScene, SceneControl.OnOpenComplete? onOpenComplete = null,
        SceneControl.OnOpenChanging? onOpenChanging = null)
    {
        // The flag is used up by the first way out, whichever scene that leads to. If the previous
        // scene was the lobby, going back to the lobby reopens the profile card first, while going
        // to the inventory leaves at once.
        if (InfoAssist.SavedInfoPopup)
        {
            InfoAssist.SavedInfoPopup = false;
            if (nextScene == SceneControl.PrevSceneId)
            {
                InfoAssist.Open(isChangeScene =>
                {
                    // When the profile card has already started a scene change, a second one from
                    // here would compete with it, so nothing more is done.
                    if (!isChangeScene)
                        SetStateOpenScene(nextScene, onOpenComplete, onOpenChanging);
                });
                return;
            }
        }
        LoadingIndicator.Active();
        SetStateOpenScene(nextScene, onOpenComplete, onOpenChanging);
    }

    void Go(SCENE_TYPE next)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        SetStateOpenScene_ForCardBookScene(next);
    }

    protected override void OnBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        // New marks are checked only when leaving the player's own book by the back button.
        if (IsMe)
            CardBookControl.CheckCardGroupNewMark();
        // With no previous scene on record, back leads to the lobby.
        SetStateOpenScene_ForCardBookScene(SceneControl.PrevSceneId is SCENE_TYPE.None ? SCENE_TYPE.Lobby : SceneControl.PrevSceneId);
    }

    protected override void OnClose()
    {
        CardBookControl.SaveFavoriteList();
        SceneControl.IsUpdateGC = true;
        HelpAssist.Close();
        BusKeys.CardBookCardNew.Remove(RefreshGroup);
        BusKeys.CardBookCollection.Remove(RefreshCollection);
        BusKeys.CardBookUserFavoriteGroupRefresh.Remove(RefreshFavoriteGroupFive);
        BusKeys.CardBookBestCard.Remove(RefreshBestCardBook);
        // Going through the whole enum, here and for the two inner views, means that a newly bound
        // event is removed without a change to this method.
        foreach (var key in Enum.GetValues<CardBookView.EVENT>())
            sceneView.RemoveEvent(key);
        foreach (var key in Enum.GetValues<CardBookMainView.EVENT>())
            sceneView.MainView.RemoveEvent(key);
        foreach (var key in Enum.GetValues<CardBookGroupView.EVENT>())
            sceneView.GroupView.RemoveEvent(key);
    }

    public override void Refresh()
    {
        // Sorting comes before the redraw because cells are picked by their position in the group
        // list.
        Book?.Sort();
        RefreshGroup(true);
    }

    void OnTab(CardBookView.TABTYPE type)
    {
        // A refused tab change ends here, with neither sound nor redraw.
        if (!sceneView.SetTabView(type))
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (type != CardBookView.TABTYPE.GROUP_VIEW)
            return;
        // The group tab starts on its first page at each switch; nowPage must be set first because
        // RefreshGroup draws from it.
        sceneView.GroupView.nowPage = 0;
        RefreshGroup(true);
    }

    void TurnPage(int page)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        // The page is stored as well as drawn, since RefreshGroup and OnGroupCell both read
        // nowPage later.
        sceneView.GroupView.nowPage = page;
        RefreshSetGroupViewPage(page, true);
    }

    void OnSelectGroup()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        ChangeGroupAssist.Open(-1, (isOk, code) =>
        {
            // A cancelled choice, or a code for a group that the book does not hold, opens
            // nothing.
            if (isOk && CardBookControl.GetGroupItem(Book?.GroupList, code) is { } group)
                OpenDetailPopup(group, IsMe);
        }, isInteractable: false);
    }

    // The slot shows the favourites that are still in the book, closed up; a tap opens the group drawn in it.
    void OnFavoriteSlot(int slot)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (Book is null)
            return;
        // With favourites 5, 9 and 7 in a book that lacks 9, slot 0 is group 5 and slot 1 is group
        // 7. Slot 2 gives null and, like a group that is not on display now, leads to the check of
        // the favourites list instead of a popup.
        var shown = ShownFavorites().ElementAtOrDefault(slot);
        if (shown is not null && GroupControl.Find(shown.Group.Code)?.IsDisplayed(TimeControl.CurrentTime) == true)
            OpenDetailPopup(shown, IsMe);
        else
        {
            LoadingIndicator.Active();
            CardBookControl.DisplayCheckFavoriteList();
            LoadingIndicator.Complete();
        }
    }

    /// <summary>
    /// A player without a favourites list is treated as having an empty one. Drawing and tapping
    /// both go through here, which keeps slot numbers and groups matched.
    /// </summary>
    static IEnumerable<GroupItem> ShownFavorites() => ShownFavorites(UserControl.CardFavoriteGroupList ?? [], Book?.GroupList);

    /// <summary>The favourite groups that the book has, in the order of the slots: a code that it lacks leaves no gap.</summary>
    public static IEnumerable<GroupItem> ShownFavorites(IEnumerable<int> codes, List<GroupItem>? groups) =>
        codes.Select(code => CardBookControl.GetGroupItem(groups, code)).OfType<GroupItem>();

    void GetReward(CollectionAchievementDataControl.TYPE type)
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        CardBookControl.GetReward(type);
    }

    void OnGroupCell(SceneObject? cell)
    {
        if (cell is null)
            return;
        try
        {
            // The cell's object name must be its slot number on the page. With 8 slots, cell 3 on
            // page 2 stands for group 3 + 2 * 8 = 19, so nowPage has to be the page that is on
            // screen.
            var slot = int.Parse(cell.Name, CultureInfo.InvariantCulture);
            var group = Book!.GroupList[slot + sceneView.GroupView.nowPage * CardBookGroupView.GROUP_SLOT_MAX];
            SoundFx.Play(AssetControl.SOUND_SELECT);
            if (group.IsSubGroup)
                OpenSelectSubGroup(group.GroupName, group.SubGroupList, IsMe);
            else
                OpenDetailPopup(group, IsMe);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException or NullReferenceException)
        {
            Log.Error(failure.Message);
        }
    }
}
