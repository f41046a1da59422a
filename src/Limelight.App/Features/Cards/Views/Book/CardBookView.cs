/*
 * Runs the card book screen as a passive view: presses leave as events, and the public setters put
 * in the results. OnCreated puts the screen in its first state with the main tab open, and Show
 * then asks for the group tab's new mark and the live book button. The selected tab is not held in
 * a field of its own but read from which tab face is active. SetBest, SetCollection and GroupView
 * take the data, and SetOthers turns the screen into another player's book.
 */
using Limelight.Ui.Views;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>
/// The card book screen: the best group with its grade, the main tab (favourites and collection points) and the group tab (every group,
/// eight to a page). For another player's book it shows that player instead of the own book's buttons.
/// </summary>
public sealed partial class CardBookView : SceneView
{
    public enum EVENT
    {
        AllCard = 0, Inventory = 1, Help = 2, Store = 3, LiveBook = 4, Tab = 5, SelectGroup = 6, AchieveNewMark = 7, GroupNewMark = 8,
        LiveBookActiveBtn = 9,
    }

    public enum TABTYPE { MAIN = 0, GROUP_VIEW = 1 }

    /// <summary>One tab: its two looks with their labels, and its new mark.</summary>
    public sealed class TabButton
    {
        public SceneObject button = null!, nomalObj = null!, selectedObj = null!, newMark = null!;
        public Label nomalTxt = null!, selectedTxt = null!;

        /// <summary>
        /// The active face is the tab's only record of being selected; IsMainTab and SetTabView
        /// both rely on it, so the faces should be switched through OnButton.
        /// </summary>
        public bool IsSelectBtnActive => selectedObj.ActiveSelf;

        public void OnButton(bool on)
        {
            selectedObj.SetActive(on);
            nomalObj.SetActive(!on);
        }
    }

    Animation anim = null!;
    SceneObject othersBase = null!;
    Profile othersProfile = null!;
    Label othersName = null!;
    Label header = null!;
    SceneObject btnAllCard = null!, btnInventory = null!, btnSelectGroup = null!, btnStore = null!, btnLiveBook = null!;
    SceneObject btnHelp = null!;
    Label bestHeader = null!, bestGroupName = null!;
    CardBookStatusView bestStatus = null!;
    Emblem bestEmblem = null!;
    RawImage bestImage = null!;
    /// <summary>
    /// Created up front because the layout writes into their members while it builds the tabs.
    /// </summary>
    readonly TabButton mainTab = new(), groupTab = new();
    SceneObject mainTabContent = null!;
    CardBookMainView mainView = null!;
    CardBookGroupView groupView = null!;

    public Animation Anim => anim;
    public SceneObject OthersBase => othersBase;
    public Label Header => header;
    public SceneObject BtnAllCard => btnAllCard;
    public SceneObject BtnInventory => btnInventory;
    public CardBookMainView MainView => mainView;
    public SceneObject BtnSelectGroup => btnSelectGroup;
    public SceneObject BtnStore => btnStore;
    public SceneObject BtnLiveBook => btnLiveBook;
    public CardBookGroupView GroupView => groupView;
    public SceneObject BtnHelp => btnHelp;
    public bool IsMainTab => mainTab.IsSelectBtnActive;
    public TabButton MainTab => mainTab;
    public TabButton GroupTab => groupTab;
    public CardBookStatusView BestStatus => bestStatus;
    public string? BestGroupName => bestGroupName.Text;
    public string? OthersNickname => othersName.Text;

    protected override void OnCreated()
    {
        base.OnCreated();
        InitTabObjectSetting();
        // Help stays hidden until SetHelpBtn or ButtonActive shows it.
        if (btnHelp.ActiveSelf)
            btnHelp.SetActive(false);
    }

    /// <summary>
    /// Sets both faces and both contents directly. SetTabView would return early if the main face
    /// were already active, and leave the rest unset.
    /// </summary>
    void InitTabObjectSetting()
    {
        mainTab.OnButton(true);
        groupTab.OnButton(false);
        mainTabContent.SetActive(true);
        groupView.SceneObject.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        RefreshGroupNewMark();
        RefreshLiveBookBtn();
    }

    public override void Refresh() { }

    /// <summary>
    /// These three events carry the object itself, so that the listener can switch it; the view
    /// does not work out whether a mark or button is due.
    /// </summary>
    public void RefreshGroupNewMark() => DoEvent(EVENT.GroupNewMark, groupTab.newMark);
    public void RafreshTabMainNewMark() => DoEvent(EVENT.AchieveNewMark, mainTab.newMark);
    public void RefreshLiveBookBtn() => DoEvent(EVENT.LiveBookActiveBtn, btnLiveBook);

    public void SetHelpBtn(bool on) => btnHelp.SetActive(on);

    public void SetTabName(string main, string group)
    {
        (mainTab.nomalTxt.Text, mainTab.selectedTxt.Text) = (main, main);
        (groupTab.nomalTxt.Text, groupTab.selectedTxt.Text) = (group, group);
    }

    /// <summary>
    /// Takes in the whole main tab button but neither the group tab nor the all-cards button.
    /// Passing true shows help as well, so a SetHelpBtn(false) has to come after it.
    /// </summary>
    public void ButtonActive(bool on)
    {
        foreach (var button in (SceneObject[])[btnHelp, btnStore, btnLiveBook, btnInventory, btnSelectGroup, mainTab.button])
            button.SetActive(on);
    }

    public void SetOthers(DownloadPath? path, string text, string nicname)
    {
        othersProfile.UpdateFace(path, isAllTexture: false);
        // The text is a format whose {0} takes the nickname.
        othersName.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, nicname);
        ButtonActive(false);
        groupTab.newMark.SetActive(false);
        // ButtonActive(false) has just removed the main tab's button, so the group tab is opened;
        // otherwise the main content could stay up with no tab to match.
        SetTabView(TABTYPE.GROUP_VIEW);
    }

    /// <summary>Selects a tab; false when it was already selected.</summary>
    public bool SetTabView(TABTYPE type)
    {
        // The first of the pair is the tab to light and the second the one to put out; a value
        // outside the enum gives two nulls.
        var (target, other) = type switch
        {
            TABTYPE.GROUP_VIEW => (groupTab, mainTab),
            TABTYPE.MAIN => (mainTab, groupTab),
            _ => (null, null),
        };
        if (target is null || other is null)
        {
            Log.Error("오브젝트 이름 오류");
            return true;
        }
        // Leaves before anything is touched, so a second press on the open tab changes nothing and
        // the caller can tell from the false.
        if (target.IsSelectBtnActive)
            return false;
        target.OnButton(true);
        other.OnButton(false);
        // The contents switch together with the faces, which keeps IsMainTab true to what is on
        // screen.
        mainTabContent.SetActive(type == TABTYPE.MAIN);
        groupView.SceneObject.SetActive(type == TABTYPE.GROUP_VIEW);
        return true;
    }

    public void SetBest(string header, string groupName, DownloadPath? groupEmblem, DownloadPath? groupImage, CardBookStatusView.Param p)
    {
        (bestHeader.Text, bestGroupName.Text) = (header, groupName);
        bestEmblem.UpdateEmblem(groupEmblem, Emblem.DIRECTION.LeftTop);
        // Hides the last group's picture first, so that it does not stand behind the new name;
        // with no groupImage it stays hidden.
        bestImage.Enabled = false;
        if (groupImage is not null)
            URLsControl.SetCdnTexture(bestImage, groupImage, null, null, autoSize: false);
        bestStatus.Refresh(p);
    }

    public void SetCollection(CardBookMainView.Param param)
    {
        MainView.SetMainView(param);
        // The main tab's mark is asked for again after each new set of collection data.
        RafreshTabMainNewMark();
    }

    public void OnClickAllCard(SceneObject? clicked) => DoEvent(EVENT.AllCard, clicked);
    public void OnInventory() => DoEvent(EVENT.Inventory);
    public void OnClickHelp(SceneObject? clicked) => DoEvent(EVENT.Help, clicked);
    public void OnStore() => DoEvent(EVENT.Store);
    public void OnLiveBook() => DoEvent(EVENT.LiveBook);
    public void OnSelectGroup() => DoEvent(EVENT.SelectGroup);
    /// <summary>
    /// Only asks for the change: the tab turns when SetTabView is called. Any name other than
    /// "main" means the group tab.
    /// </summary>
    public void OnTabView(string name) => DoEvent(EVENT.Tab, name == "main" ? TABTYPE.MAIN : TABTYPE.GROUP_VIEW);
    public void OnBack(SceneObject? clicked) => DoEvent(SYSTEM_EVENT.Back, clicked);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Drops the reference to the best group's picture along with the screen.
        bestImage.Texture = null;
    }
}
