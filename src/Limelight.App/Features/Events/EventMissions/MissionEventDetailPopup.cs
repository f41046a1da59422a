/*
 * Draws one event's missions from a Params object that holds sizes, pictures and callbacks; the
 * callbacks fill each copied tab, block and row. OnBuild makes the tabs with RefreshTabs, then the
 * full list with RefreshItems for tab 0. A tab that is switched on reaches OnValueChanged, which
 * only hands its number to clickedMenuCallback, so a new list appears when RefreshItems is called
 * again. Copies are tracked in lists, so that they can be destroyed before a rebuild and on
 * closing. Tick runs the countdown and closes the popup once the end time has passed.
 */
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>
/// One event's missions: a strip of tabs (all, each group and, for an ordinary event, its closing picture), the groups' blocks with
/// their mission rows, the event's header and footer pictures, and its countdown. The flow fills every tab, block and row.
/// </summary>
public sealed class MissionEventDetailPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_MissionEvent_Detail";

    public enum EVENT { Close }

    /// <summary>
    /// Returns the group code of the row at that index; RefreshItems starts a new block wherever
    /// the code changes.
    /// </summary>
    public delegate int CheckGroupCallback(int index);

    public delegate void CallbackCreateItem(MissionEventDetailPopup popup, int index, SceneObject row);

    public new sealed class Params : Popup.Params
    {
        public bool isCancellable;
        /// <summary>
        /// groupSize counts the group tabs. itemSize is the row count of the first list only; later
        /// lists get theirs as an argument of RefreshItems.
        /// </summary>
        public int groupSize, itemSize;
        public EventManagementType eventMissionType;
        public bool isEndTimeOff;
        /// <summary>
        /// Stands in place of the countdown, and is read only when isEndTimeOff is set.
        /// </summary>
        public string? unlimitedTimeTxt = "";
        public Func<List<short>>? missionprogressGroupCodeListFunc;
        public WWWFile.DownloadPath? headerPath, footerPath, footerBgPath;
        public string? remainedFormat;
        public DateTime endTime;
        public CallbackCreateItem? createItemCallback;
        /// <summary>
        /// createGroupCallback gets the index of the block's first row, not the group's code;
        /// createMenuCallback gets the tab's number.
        /// </summary>
        public Action<MissionEventDetailPopup, int, SceneObject>? createGroupCallback, createMenuCallback;
        public Action<MissionEventDetailPopup, int>? clickedMenuCallback;
        /// <summary>
        /// The flag is true for a tab from 1 up, in a newcomer or comeback event, whose number is
        /// missing from the progress list.
        /// </summary>
        public Action<bool, SceneObject>? clickedRefreshCallback;
        public Action<MissionEventDetailPopup>? clickedDetailCallback;
        public CheckGroupCallback? checkGroupCallback;
    }

    RawImage fixedBackground = null!, headerImage = null!, footerImage = null!;
    SceneObject groupType = null!, tabType = null!, header = null!, footer = null!;
    /// <summary>
    /// The row template inside the newest block. CreateItem copies beside its template, so this
    /// field decides which block a new row lands in.
    /// </summary>
    SceneObject? itemType;
    ScrollView tabScroll = null!, list = null!;
    Transform tabRectTransform = null!, tabItemTransform = null!, layoutGroup = null!;
    readonly float intervalTabX = 100;
    readonly float DefaultfooterHeight = 260;
    readonly List<SceneObject> tabObjects = [], groupObjects = [], itemObjects = [];
    Label remainedText = null!, endText = null!;
    DateTime lastTime;

    /// <summary>
    /// Null when the buffer holds no Params of this class, in which case the refreshes, the clicks
    /// on tabs and Tick have nothing to work from and return.
    /// </summary>
    Params? Parameters => paramBuffer as Params;

    /// <summary>
    /// 0 for all missions, 1 to groupSize for a group, groupSize + 1 for the closing picture.
    /// RefreshItems sets it before its callbacks run, so they can read it.
    /// </summary>
    public int selectedIndex { get; private set; }
    public IReadOnlyList<SceneObject> Tabs => tabObjects;
    public IReadOnlyList<SceneObject> Rows => itemObjects;
    public IReadOnlyList<SceneObject> Groups => groupObjects;
    public bool IsFooterShown => footer.ActiveSelf;
    public bool IsHeaderShown => header.ActiveSelf;

    /// <summary>
    /// Building the tree also fills the popup's fields. One tab and one group block are made as
    /// templates for the refreshes to hide and copy; header and footer stay hidden until
    /// RefreshItems decides on them.
    /// </summary>
    [Template(Folder + TemplatePath)]
    // The countdown sits under the title, so that the tabs have the frame's whole width beside the help button.
    static Node Layout(MissionEventDetailPopup popup) => Dialog.Large(popup,
        Row(Icon("clock", 18).Tint(Palette.Muted), Strong().Tint(Palette.Lime).Into(out popup.remainedText),
                Caption().Tint(Palette.Muted).Into(out popup.endText))
            .Gap(8).Justify(Alignment.Center),
        Row(Scrolling(Row(Tab(popup)).Gap(16).Named("Tabs").AsToggleGroup().Into(out popup.tabItemTransform), horizontal: true)
                    .Height(Metrics.Touch + 8).Grow().Into(out popup.tabScroll).Into(out popup.tabRectTransform),
                IconButton("help").OnClickObject(_ => popup.OnClickedDetail()).Named("Detail"))
            .Gap(16),
        Box(Photo(Metrics.Radius).Fit(PictureFit.Cover).Fill().Alpha(0.3f).Into(out popup.fixedBackground),
                Scrolling(Column(
                        Box(Photo(MissionItem.Width, 160, Metrics.Radius).Fit(PictureFit.Cover).Into(out popup.headerImage)).Named("Header")
                            .Into(out popup.header).Hidden(),
                        Group(popup),
                        Box(Photo(MissionItem.Width, popup.DefaultfooterHeight, Metrics.Radius).Fit(PictureFit.Cover).Into(out popup.footerImage))
                            .Named("Footer").Into(out popup.footer).Hidden())
                    .Gap(8).Pad(12).Named("List").Into(out popup.layoutGroup))
                .Fill().Into(out popup.list))
            .Grow().AlignSelf(Alignment.Stretch));

    /// <summary>
    /// OnValueChanged looks up BoxOn and BoxOff by these names, so renaming either node stops the
    /// tab from changing its face.
    /// </summary>
    static Node Tab(MissionEventDetailPopup popup) => Box(
            TabFace(default, isOn: false).Named("BoxOff"),
            Box(Row(Strong().Tint(Palette.Lime).Named("Text")).Justify(Alignment.Center).Fill()).Named("BoxOn").Fill()
                .Background(Palette.Raised, Metrics.Round).Edge(Palette.Lime, 2).Hidden(),
            Box(Icon("lock", 18).Tint(Palette.Muted)).Named("Locked").At(Anchor.Left, 14, 0).Hidden(),
            Box(NewDot()).Size(12).At(Anchor.TopRight, -6, -4).Named("Badge").Hidden(),
            // The line that sets "all" apart from the groups stands in the middle of the gap after it.
            new Node("LineL").Size(2, 28).Background(Palette.Edge).At(Anchor.Right, 9, 0).Hidden())
        .Named("Tab").Size(160, Metrics.Touch + 4).Add<Toggle>(toggle => toggle.ValueChanged = _ => popup.OnValueChanged(toggle))
        .Into(out popup.tabType);

    /// <summary>
    /// The row template sits inside the block template, so each copied block brings its own;
    /// RefreshItems finds it by the name "ItemType".
    /// </summary>
    static Node Group(MissionEventDetailPopup popup) => Column(
            Box(Photo(MissionItem.Width, 96, Metrics.Radius).Fit(PictureFit.Cover).Alpha(0.6f).Named("Image"),
                    Column(Heading().Named("Title"), Caption().Tint(Palette.Muted).Wrapped(2).Named("Detail")).Named("TitleArea").Gap(4)
                        .Pad(16, 12).Align(Alignment.Start).Fill())
                .Size(MissionItem.Width, 96),
            MissionItem.Piece().Named("ItemType"))
        .Named("GroupType").Gap(8).Into(out popup.groupType);

    protected override void OnBuild()
    {
        base.OnBuild();
        // The frame's close button is the screen's back button.
        if (btnX?.Button is { } back)
            back.ClickedObject = _ => OnClickedBack();
        if (Parameters is not { } p)
            return;
        lastTime = TimeControl.CurrentTime;
        // Without a progress function the list is empty, which flags each tab from 1 up in a
        // newcomer or comeback event.
        RefreshTabs(p.missionprogressGroupCodeListFunc?.Invoke() ?? []);
        RefreshItems(0, p.itemSize, null);
        // Written once here, because Tick leaves both labels alone when the countdown is off.
        if (p.isEndTimeOff)
            (remainedText.Text, endText.Text) = (p.unlimitedTimeTxt, "");
    }

    bool IsSpecial => Parameters?.eventMissionType is EventManagementType.NEWBIE or EventManagementType.COMEBACK;

    public void RefreshTabs(List<short> missionprogress)
    {
        if (Parameters is not { } p || !tabType.IsAlive())
            return;
        tabType.SetActive(false);
        // Tab 0 shows everything, and an ordinary event adds a last tab for its closing picture.
        // With groupSize 3 that makes 5 tabs, 0 to 4; a newcomer or comeback event has 4, 0 to 3.
        var tabs = (IsSpecial ? 1 : 2) + p.groupSize;
        if (tabObjects.Count == 0)
        {
            // The object's name is the tab's number, which OnValueChanged parses back.
            for (var i = 0; i < tabs; i++)
                p.createMenuCallback?.Invoke(this, i, CreateItem(tabObjects, tabType, intervalTabX * i, 0, i.ToString(CultureInfo.InvariantCulture)));
        }
        else
        {
            // Later calls refill the existing tabs and keep their number, even if groupSize has
            // changed since.
            for (var i = 0; i < tabObjects.Count; i++)
                p.createMenuCallback?.Invoke(this, i, tabObjects[i]);
        }
        for (var i = 0; i < tabObjects.Count; i++)
            p.clickedRefreshCallback?.Invoke(IsSpecial && i >= 1 && !missionprogress.Contains((short)i), tabObjects[i]);
        tabScroll.HorizontalNormalizedPosition = 0;
    }

    public void RefreshItems(int groupCode, int itemSize, WWWFile.DownloadPath? footerPath)
    {
        if (Parameters is not { createItemCallback: not null, createGroupCallback: not null, createMenuCallback: not null } p
            || !groupType.IsAlive())
            return;
        selectedIndex = groupCode;
        // Rows are children of the blocks, so they go first, while their parents still exist.
        ClearObjects(itemObjects);
        ClearObjects(groupObjects);
        groupType.SetActive(false);
        if (groupCode == 0)
        {
            header.SetActive(p.headerPath is not null);
            URLsControl.SetCdnTexture(headerImage, p.headerPath);
        }
        var previous = int.MinValue;
        for (var i = 0; i < itemSize; i++)
        {
            var group = p.checkGroupCallback?.Invoke(i) ?? 0;
            // Only neighbouring rows are compared, so rows of a group must stand together. Codes
            // 1, 1, 2 give blocks at rows 0 and 2; codes 1, 2, 1 would give three blocks, two of
            // them named "Group1".
            if (i == 0 || group != previous)
            {
                var block = CreateItem(groupObjects, groupType, 0, 0, "Group" + group);
                p.createGroupCallback(this, i, block);
                itemType = EventParts.Child(block, "ItemType");
                itemType?.SetActive(false);
            }
            previous = group;
            if (itemType is null)
                continue;
            p.createItemCallback(this, i, CreateItem(itemObjects, itemType, 0, 0, i.ToString(CultureInfo.InvariantCulture)));
        }
        // CreateItem puts each new block last, so the footer has to be moved below them again.
        footer.Transform.SetAsLastSibling();
        if (groupCode != 0)
        {
            header.SetActive(false);
            // The number after the last group is the closing picture's tab: 4 when groupSize is 3.
            if (groupCode == p.groupSize + 1)
                ShowTail(p);
            else
                ShowGroupBackground(footerPath);
        }
        else if (IsSpecial)
            footer.SetActive(false);
        else
            ShowTail(p);
        URLsControl.SetCdnTexture(fixedBackground, p.footerBgPath, autoSize: false);
    }

    // The event's closing picture under the list, at the footer's own height; an event without one shows none.
    void ShowTail(Params p)
    {
        footer.SetActive(p.footerPath is not null);
        if (p.footerPath is null)
            return;
        URLsControl.SetCdnTexture(footerImage, p.footerPath);
        // Undoes the height, turn and offset that ShowGroupBackground leaves on the same footer.
        footer.Transform.Height = DefaultfooterHeight;
        footerImage.Transform.LocalEulerAngles = Vector3.Zero;
        footerImage.Transform.AnchoredPosition = Vector2.Zero;
    }

    // A group's background goes on under the list upside down: the footer takes no room, and its picture, turned over, hangs below it.
    void ShowGroupBackground(WWWFile.DownloadPath? footerPath)
    {
        footer.SetActive(false);
        if (footerPath is null)
            return;
        footer.SetActive(true);
        URLsControl.SetCdnTexture(footerImage, footerPath);
        footer.Transform.Height = 0;
        footerImage.Transform.LocalEulerAngles = new(0, 0, -180);
        // Moves the picture down by its own height: one 260 high goes to y = -260.
        footerImage.Transform.AnchoredPosition = new(0, -footerImage.Transform.Height);
    }

    /// <summary>
    /// Adds an active copy as the last child of the template's parent and records it in the list,
    /// whose owner must destroy it through ClearObjects.
    /// </summary>
    public SceneObject CreateItem(List<SceneObject> objects, SceneObject template, float x, float y, string name)
    {
        var copy = SceneObject.Instantiate(template, template.Transform.Parent!);
        copy.Name = name;
        copy.SetActive(true);
        copy.Transform.SetAsLastSibling();
        objects.Add(copy);
        return copy;
    }

    public static void ClearObjects(List<SceneObject> objects)
    {
        foreach (var item in objects)
            item.Destroy();
        objects.Clear();
    }

    public void JumpToTop() => list.VerticalNormalizedPosition = 1;

    public void OnValueChanged(Toggle toggle)
    {
        EventParts.Child(toggle.SceneObject, "BoxOn")?.SetActive(toggle.IsOn);
        EventParts.Child(toggle.SceneObject, "BoxOff")?.SetActive(!toggle.IsOn);
        // The tab being switched off also gets here; it only changes its face, so one click
        // reports one tab.
        if (!toggle.IsOn)
            return;
        SoundFx.Play(AssetControl.SOUND_SELECT);
        if (Parameters is { } p && int.TryParse(toggle.SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var tab))
            p.clickedMenuCallback?.Invoke(this, tab);
    }

    public void OnClickedBack()
    {
        SoundFx.Play(AssetControl.SOUND_CLOSE);
        DoEvent(EVENT.Close);
        OnOk();
    }

    public void OnClickedDetail() => Parameters?.clickedDetailCallback?.Invoke(this);

    protected override void OnClose()
    {
        // Emptying the tab list matters too: RefreshTabs makes new tabs only when it finds none.
        base.OnClose();
        ClearObjects(tabObjects);
        ClearObjects(itemObjects);
        ClearObjects(groupObjects);
    }

    protected override void Tick()
    {
        if (!IsOpened || Parameters is not { isEndTimeOff: false } p)
            return;
        var remaining = p.endTime - TimeControl.CurrentTime;
        // Exactly zero still shows as a clock at 00:00:00; the popup closes on the first tick past
        // the end.
        if (remaining < TimeSpan.Zero)
        {
            Close();
            return;
        }
        remainedText.Text = EventTimeText.Remaining(p.remainedFormat, remaining);
        endText.Text = TimeControl.EndTimeFormat(p.endTime);
        lastTime = TimeControl.CurrentTime;
    }
}
