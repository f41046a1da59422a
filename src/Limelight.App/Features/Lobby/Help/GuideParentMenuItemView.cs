using System.Collections;
using System.Globalization;
using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>
/// A group of a folding menu: its head, which opens and closes like an accordion section, and a column of entries of which one is on.
/// It shows what its <see cref="Param"/> says, and reports an entry switched on by the entry's code.
/// </summary>
public sealed class GuideParentMenuItemView : View
{
    public const string INVOK_FUNC_NAME_CLOCK = "InvokUpdate";
    public const float CLOCK_REPEATRATE_TIME = 0.5f;
    const float ClockChange = 0.1f;

    GuideChildMenuItemView guideChildItem = null!;
    Transform childItemGroup = null!;
    CanvasGroup buttonCanvasGroup = null!;
    SceneObject normal = null!, select = null!;
    Label normalTitle = null!, selectTitle = null!;
    Transform arrow = null!;
    public Vector3 pressedRotation = new(0, 0, 180);
    SceneObject? newMark, freeMark, eventMark;
    SceneObject? normal_remainedTimeObj, select_remainedTimeObj;
    Label? normal_remremainedTimeTxt, select_remremainedTimeTxt;

    Param? paramBuffer;
    readonly Dictionary<short, GuideChildMenuItemView> itemViewdict = [];
    public float childMenuItemHeight = GuideChildMenuItemView.Height;
    DateTime lastTime = DateTime.MinValue;
    bool isClockRunning;
    float nextClockAt;

    public sealed class Param
    {
        public List<short> codes = [];
        public List<string> childTitle = [];
        public short selectCode;
        public string? title;
        public int count;
        public bool newmark;
        public Func<bool>? freemark;
        public StoreMunuBadgeType specialMarkType;
        public bool remain;
        public DateTime endTime = DateTime.MinValue;
        public bool objActive = true;
    }

    public Transform ChildItemGroup => childItemGroup;
    public IReadOnlyDictionary<short, GuideChildMenuItemView> Children => itemViewdict;

    // The menus stand in a narrow column beside the screen's contents; a head has room for a two-line title or a title and its marks.
    const float TitleSize = 18, HeadHeight = 64;

    public static Node Piece() => Compose<GuideParentMenuItemView>(view => Column(
            // The chips stand under the title, as an entry's do, so that a title has the width of the head and never runs under a mark.
            // The chosen head is lit by a wash of lime over its panel, which a head that is not chosen keeps transparent.
            Box(new Node("Lit").Background(Palette.Lime.WithAlpha(0.14f), Metrics.Radius).Fill().Add<CanvasGroup>()
                    .Into(out view.buttonCanvasGroup),
                Column(Box(Row(Heading().FontSize(TitleSize).Wrapped(2).Grow().Into(out view.normalTitle),
                                Caption().Named("Time").Hidden().Into(out view.normal_remremainedTimeTxt).Into(out view.normal_remainedTimeObj))
                            .Fill().Named("Normal").Into(out view.normal),
                            Row(Heading().FontSize(TitleSize).Wrapped(2).Tint(Palette.Lime).Grow().Into(out view.selectTitle),
                                Caption().Tint(Palette.Gold)
                                    .Named("Time").Hidden().Into(out view.select_remremainedTimeTxt).Into(out view.select_remainedTimeObj))
                            .Fill().Named("Select").Hidden().Into(out view.select))
                        .Height(26).AlignSelf(Alignment.Stretch),
                        Row(Chip(LocaleCodes.MENU_MARK_FREE, Palette.Lime).Hidden().Into(out view.freeMark),
                                Chip(LocaleCodes.MENU_MARK_EVENT, Palette.Magenta).Hidden().Into(out view.eventMark))
                            .Gap(6).Justify(Alignment.Start).Named("Marks"))
                    .Gap(2).Justify(Alignment.Center).Pad(16, 0, 48, 0).Fill(),
                    // The arrow turns about its own middle, so that an open head's arrow stands where a folded one's does.
                    Icon("down", 20).Tint(Palette.Muted).At(Anchor.Right, -30, 0).Pivot(Anchor.Center).Into(out view.arrow),
                    // The new mark sits on the head's corner, as on the lobby's tiles, clear of the title and the arrow.
                    InlineNewDot().At(Anchor.TopRight, -6, -6).Floating().Into(out view.newMark))
                .Named("Head").Height(HeadHeight).Background(Palette.Raised, Metrics.Radius),
            Column().Named("Entries").Gap(0).Into(out view.childItemGroup).AsToggleGroup(),
            Box(GuideChildMenuItemView.Piece().Into(out view.guideChildItem)).Named("Template").Hidden())
        .Named("Group").Gap(4))
        .Masked().Add<UIAccordionElement>(section => section.m_MinHeight = HeadHeight);

    /// <summary>The section that folds the entries away under the head.</summary>
    public UIAccordionElement? Section => GetComponent<UIAccordionElement>();

    public Param GetParam() => paramBuffer ??= new();

    public void SetItem(Param param, Action<int> callback)
    {
        paramBuffer = param;
        normalTitle.Text = selectTitle.Text = param.title;
        RefreshNewMark(false);
        RefreshFreeMark(false);
        StartClockFor(param);

        var group = childItemGroup.GetComponent<ToggleGroup>();
        var selectIsListed = param.codes.Contains(param.selectCode);
        for (var i = 0; i < param.count; i++)
        {
            var code = param.codes[i];
            var child = SceneObject.Instantiate(guideChildItem.SceneObject, childItemGroup).GetComponent<GuideChildMenuItemView>()!;
            child.SceneObject.Name = code.ToString(CultureInfo.InvariantCulture);
            (child.Transform.LocalPosition, child.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
            child.Refresh(new()
            {
                title = param.childTitle[i],
                newmark = param.newmark,
                freemark = () => param.freemark?.Invoke() ?? false,
                specialMarkType = param.specialMarkType,
                code = code,
            });
            var toggle = child.ItemToggle;
            toggle.Group = group;
            toggle.SetIsOnWithoutNotify(selectIsListed ? code == param.selectCode : i == 0);
            toggle.ValueChanged = isOn =>
            {
                if (isOn)
                    callback(int.Parse(child.SceneObject.Name, CultureInfo.InvariantCulture));
            };
            itemViewdict.TryAdd(code, child);
        }
        if (param.count > 0 && itemViewdict.GetValueOrDefault(param.codes[param.count - 1]) is { } last)
            GuideChildMenuItemView.Show(last.LineObj, false);
        childItemGroup.Height = childMenuItemHeight * param.count;
        SetObj(param.objActive);
    }

    public void RefreshParam(Param param)
    {
        paramBuffer = param;
        SetObj(param.objActive);
        RefreshNewMark(param.newmark);
        StartClockFor(param);
    }

    public void RefreshChildList(Param param, Action<int> callback)
    {
        foreach (var child in itemViewdict.Values)
            child.SceneObject.Destroy();
        itemViewdict.Clear();
        SetItem(param, callback);
        if (Section is not { } section)
            return;
        if (!section.IsTweening)
        {
            section.SetHeight(section.m_MinHeight);
            return;
        }
        CoroutineTaskManager.AddTask(Reopen(section, param.count));
    }

    static IEnumerator Reopen(UIAccordionElement section, int count)
    {
        yield return null;
        section.SetHeight(section.m_MinHeight);
        yield return null;
        if (count > 0)
            section.IsOn = true;
    }

    /// <summary>Switches the first entry on and the others off.</summary>
    public override void Refresh()
    {
        var first = true;
        foreach (var child in itemViewdict.Values)
        {
            child.ItemToggle.SetIsOnWithoutNotify(first);
            first = false;
        }
    }

    public void ChangeSelect(bool isSelect)
    {
        select.SetActive(isSelect);
        normal.SetActive(!isSelect);
        buttonCanvasGroup.Alpha = isSelect ? 1 : 0;
    }

    /// <summary>Shows the entries of an open group; a folded one shows its head alone.</summary>
    public void ShowEntries(bool isOpen)
    {
        if (childItemGroup.SceneObject.ActiveSelf != isOpen)
            childItemGroup.SceneObject.SetActive(isOpen);
    }

    /// <summary>
    /// How a new head first stands: the selected group open, its arrow turned and its section switched on without telling the list;
    /// any other folded to its least height.
    /// </summary>
    public void StandSelected(bool isSelected)
    {
        ChangeSelect(isSelected);
        ShowEntries(isSelected);
        if (Section is not { } section)
            return;
        if (isSelected)
        {
            RefreshArrow(true);
            section.SetIsOnWithoutNotify(true);
            childItemGroup.LocalScale = Vector3.One;
        }
        else
            section.SetHeight(section.m_MinHeight);
        section.SetAccordion();
    }

    public void RefreshArrow(bool isOn) => arrow.LocalEulerAngles = isOn ? pressedRotation : Vector3.Zero;
    public void RefreshNewMark(bool shows) => GuideChildMenuItemView.Show(newMark, shows);
    public void RefreshFreeMark(bool shows) => GuideChildMenuItemView.Show(freeMark, shows);
    public void RefreshSpecialMark(StoreMunuBadgeType type) => GuideChildMenuItemView.Show(eventMark, type == StoreMunuBadgeType.EVENT);
    public void SetObj(bool active) => SceneObject.SetActive(active);

    public override void Show()
    {
        base.Show();
        OnEnableClock();
    }

    public override void Hide()
    {
        OnDisableClock();
        base.Hide();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnEnableClock();
    }

    protected override void OnDisabled()
    {
        OnDisableClock();
        base.OnDisabled();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!isClockRunning || Clock.UnscaledTime < nextClockAt)
            return;
        nextClockAt += CLOCK_REPEATRATE_TIME;
        InvokUpdate();
    }

    // Without both of its time texts a group shows no clock.
    void StartClockFor(Param param)
    {
        GuideChildMenuItemView.Show(normal_remainedTimeObj, param.remain);
        GuideChildMenuItemView.Show(select_remainedTimeObj, param.remain);
        if (!normal_remainedTimeObj.IsAlive() || !select_remainedTimeObj.IsAlive())
            param.remain = false;
        else
            OnEnableClock();
    }

    void OnEnableClock()
    {
        if (paramBuffer is not { remain: true } || isClockRunning)
            return;
        (isClockRunning, nextClockAt) = (true, Clock.UnscaledTime);
    }

    void OnDisableClock() => isClockRunning = false;

    void InvokUpdate()
    {
        if (paramBuffer is not { remain: true } param)
            return;
        var now = TimeControl.CurrentTime;
        if ((now - lastTime).TotalSeconds <= ClockChange)
            return;
        lastTime = now;
        var text = RemainText(param.endTime, now);
        normal_remremainedTimeTxt?.Text = text;
        select_remremainedTimeTxt?.Text = text;
    }

    /// <summary>The time left until the end, in its largest two units, or the end text once it has passed.</summary>
    public static string RemainText(DateTime endTime, DateTime now)
    {
        if (endTime < now)
            return LocaleControl.GetString(LocaleCodes.MYSTORE_TIME_END_TEXT);
        var left = endTime - now;
        var (format, a, b) = left.TotalDays >= 1 ? (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_DAY, left.Days, left.Hours)
            : left.TotalHours >= 1 ? (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_HOUR, left.Hours, left.Minutes)
            : (LocaleCodes.STORE_POP_TEXT_RECOMMEND_TIME_LIMIT_MINUTE, left.Minutes, left.Seconds);
        var time = string.Format(CultureInfo.InvariantCulture, LocaleControl.GetString(format), a, b);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", time, LocaleControl.GetString(LocaleCodes.MYSTORE_REMAIN));
    }
}
