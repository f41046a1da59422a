using System.Globalization;
using System.Numerics;
using Limelight.Features.Lobby;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;

namespace Limelight.Features.Events;

/// <summary>
/// The mission window: four tabs (daily, weekly, events and the player's welcome or welcome-back event), the rows of the shown mission
/// list with the time until it resets, and a column of event banners. It keeps no mission data: its flow fills every row and cell.
/// </summary>
public sealed partial class MissionPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Mission";
    public const int Tabs = 4;

    public enum TYPE { Mission, Event }

    public enum TAP { Daily, Weekly, Event, SpecialEvent }

    public new sealed class Params : Popup.Params
    {
        public int itemCount, totalEventCount, eventCount, speventItemCount;
        public bool[] isNewMark = new bool[Tabs];
        public bool isHelpActive;
        public string?[] menuTitle = new string?[Tabs];
        public string? remainString;
        public DateTime endTime;
        public Action<MissionPopup, int, SceneObject>? createItemCallback;
        public Action<MissionPopup>? resetCallback;
        public Action<MissionPopup, int>? clickedMenuCallback;
        public string? emptyEventString;
        public int toggleIndex;
        public Func<List<MissionEventItem.Param>>? callbackGetEventItemParams;
        public Action<MissionPopup, int, SceneObject>? createEventItemCallback;
        public bool isSpecialEvent;
    }

    Func<List<MissionEventItem.Param>>? callbackGetEventParams;
    Image background = null!;
    UICache itemBase = null!;
    SceneObject itemType = null!;
    Vector2 itemInterval = new(0, MissionItem.Height + 8);
    SceneObject eventItemType = null!;
    Vector2 eventItemInterval = new(0, MissionEventItem.Height + 16);
    UICache eventContents = null!;
    Transform eventItemBase = null!;
    readonly UICache[] innerContentsItem = new UICache[2];
    readonly List<SceneObject> items = [];
    readonly List<MissionEventItem> eventItems = [];
    ButtonCache btnHelp = null!;
    readonly SceneObject[] newMark = new SceneObject[Tabs];
    ToggleGroup toggleGroup = null!;
    readonly Toggle[] toggles = new Toggle[Tabs];
    readonly Label[] menuTitle = new Label[Tabs];
    Label currentDate = null!, remainTime = null!;
    SceneObject remainTimeObj = null!;
    Label emptyMessage = null!;
    Toggle? prevToggle;
    int toggleIndex;
    bool isInit;

    // The period end that the reset was last asked for: one reload per ended period, whatever that reload brings.
    DateTime resetAskedFor = SystemExtension.DateNone;

    Params? Parameters => paramBuffer as Params;

    public Image Background => background;
    public IReadOnlyList<MissionEventItem> EventItems => eventItems;
    public IReadOnlyList<SceneObject> Items => items;
    public SceneObject EventNewMark => newMark[(int)TAP.Event];
    public SceneObject SpecialEventNewMark => newMark[(int)TAP.SpecialEvent];
    public bool IsInit => isInit;
    public int ToggleIndex => toggleIndex;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (Parameters is not { } p)
            return;
        for (var i = 0; i < Tabs; i++)
        {
            // A tab shows its title on both of its faces, the one that is off and the one that is on.
            menuTitle[i].Text = p.menuTitle[i];
            foreach (var face in toggles[i].SceneObject.GetComponentsInChildren<Label>(includeInactive: true))
                face.Text = p.menuTitle[i];
            newMark[i].SetActive(p.isNewMark[i]);
        }
        Refresh(p);
        callbackGetEventParams = p.callbackGetEventItemParams;
        toggleIndex = Math.Clamp(p.toggleIndex, 0, Tabs - 1);
        for (var i = 0; i < Tabs; i++)
        {
            toggles[i].SceneObject.SetActive(i != (int)TAP.SpecialEvent || p.isSpecialEvent);
            toggles[i].SetIsOnWithoutNotify(false);
        }
        // Turning the first tab on runs its handler, so that the flow sees the tab it opens on.
        toggles[toggleIndex].IsOn = true;
        btnHelp.gameObject?.SetActive(p.isHelpActive);
        isInit = true;
    }

    public void Refresh(Params p)
    {
        paramBuffer = p;
        Clear();
        if (itemType.IsAlive())
        {
            itemType.SetActive(false);
            for (var i = 0; i < p.itemCount; i++)
            {
                var row = SceneObject.Instantiate(itemType, itemBase.transform!);
                row.Name = i.ToString(CultureInfo.InvariantCulture);
                row.SetActive(true);
                items.Add(row);
                p.createItemCallback?.Invoke(this, i, row);
            }
        }
        for (var i = 0; i < Tabs; i++)
            newMark[i].SetActive(p.isNewMark[i]);
        emptyMessage.Text = p.emptyEventString;
        if (eventItems.Count == 0)
            MakeEventItems(p);
        UpdateClock();
    }

    // Event cells are made once for the popup; later refreshes keep them and only the flow's new marks change them.
    void MakeEventItems(Params p)
    {
        eventItemType.SetActive(false);
        for (var i = 0; i < p.totalEventCount; i++)
        {
            var cell = SceneObject.Instantiate(eventItemType, eventItemBase);
            cell.Name = i.ToString(CultureInfo.InvariantCulture);
            cell.SetActive(true);
            eventItems.Add(cell.GetComponent<MissionEventItem>()!);
            p.createEventItemCallback?.Invoke(this, i, cell);
        }
    }

    public void Clear()
    {
        foreach (var row in items)
            row.Destroy();
        items.Clear();
    }

    protected override void OnClose()
    {
        base.OnClose();
        Clear();
    }

    public void SetContents(TYPE type, int tab)
    {
        var p = Parameters;
        innerContentsItem[(int)TYPE.Mission].Visible = type == TYPE.Mission;
        innerContentsItem[(int)TYPE.Event].Visible = type == TYPE.Event;
        remainTimeObj.SetActive(type == TYPE.Mission);
        foreach (var cell in eventItems)
        {
            var param = cell.GetParam();
            var special = param?.eventType is EventManagementType.NEWBIE or EventManagementType.COMEBACK;
            cell.SceneObject.SetActive(param is { isHide: false } && (tab == (int)TAP.SpecialEvent ? special : tab == (int)TAP.Event && !special));
        }
        emptyMessage.SetActive(p is not null
            && ((tab == (int)TAP.SpecialEvent && p.speventItemCount == 0) || (tab == (int)TAP.Event && p.eventCount == 0)));
    }

    public void OnValueChanged(Toggle toggle)
    {
        if (!toggle.IsOn || Parameters is not { } p)
            return;
        prevToggle = toggles[toggleIndex];
        toggleIndex = int.Parse(toggle.SceneObject.Name, CultureInfo.InvariantCulture);
        p.clickedMenuCallback?.Invoke(this, toggleIndex);
    }

    public int CurrentToggleIndex() => toggleIndex;

    /// <summary>Goes back to the tab that was selected before, when the last choice showed nothing to switch to.</summary>
    public void BackTouch()
    {
        if (prevToggle is not null && prevToggle != toggles[toggleIndex])
            prevToggle.IsOn = true;
    }

    public void OnClickHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GuideAssist.OpenOver(this, GuideType.Mission);
    }

    protected override void Tick()
    {
        if (IsOpened)
            UpdateClock();
    }

    void UpdateClock()
    {
        if (Parameters is not { } p)
            return;
        // A list without a period of its own (the event tabs' missions) has no countdown, and so nothing to reset.
        if (p.endTime <= SystemExtension.DateNone)
        {
            remainTime.Text = "";
            return;
        }
        var now = TimeControl.CurrentTime;
        var remaining = p.endTime - now;
        if (remaining < TimeSpan.Zero)
        {
            if (resetAskedFor == p.endTime)
                return;
            resetAskedFor = p.endTime;
            p.resetCallback?.Invoke(this);
            return;
        }
        remainTime.Text = string.Create(CultureInfo.InvariantCulture,
            $"{(int)remaining.TotalHours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}");
        currentDate.Text = now.ToString("yyyy. MM. dd.", CultureInfo.InvariantCulture);
    }
}
