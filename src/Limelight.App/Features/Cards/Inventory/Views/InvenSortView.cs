/*
 * Draws a sort button and its drop-down menu, and reports taps as events for the owner to act on.
 * Menu has to be composed before Init, since building its entries fills the two button lists that
 * Init, Open and Close look through. A tap on the sort button changes nothing here: the owner
 * answers it with Open or Close. A tap on an order or grade closes the menu and then raises its
 * event, while a switch leaves the menu open.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Cards;

/// <summary>
/// The sort button and the menu under it: three orders, five grade filters and three switches. It shows the choices that the scene gives
/// it and raises an event for each tap; it keeps no choice of its own.
/// </summary>
public sealed class InvenSortView : View
{
    /// <summary>
    /// The numeric values matter: they index the names given to Init, and a grade's value goes out
    /// with the Grade event, so GradeC is sent as 3.
    /// </summary>
    public enum TYPE { LowGrade, HighGrade, Newest, GradeC, GradeB, GradeA, GradeS, GradeR }

    public enum SWITCH_INDEX { Group, Material, Lock }

    public enum ButtonCategory { SORT, SWITCH }

    public enum EVENT { Open, Close, LowGrade, HighGrade, Newest, Group, Material, Lock, Grade }

    public const int SPRITE_SWITCH_ON = 0, SPRITE_SWITCH_OFF = 1;

    public sealed class SortButtonInfo
    {
        public TYPE mType;
        public SceneObject normalObj = null!, selectedObj = null!;
        /// <summary>
        /// Holds the labels of both faces, the normal one first; Init writes the same name to both
        /// and Close reads the first.
        /// </summary>
        public List<Label> texts = [];
    }

    public sealed class SwitchButtonInfo
    {
        public SWITCH_INDEX mSwitchType;
        public SliderToggle toggle = null!;
        public Label text = null!;
    }

    internal readonly List<SortButtonInfo> sortButtons = [];
    internal readonly List<SwitchButtonInfo> switchButtons = [];
    internal SceneObject list = null!;
    internal Label currentSort = null!;
    bool isOpened;
    /// <summary>
    /// The type last given to Open or Close, kept so that a tap outside the menu can close it with
    /// the same caption.
    /// </summary>
    TYPE shownType;

    public bool IsOpened => isOpened;

    public void Init(TYPE type, string?[] typeNames, string?[] switchNames)
    {
        // A name missing from a short array becomes null text instead of an exception.
        foreach (var button in sortButtons)
            button.texts.ForEach(label => label.Text = typeNames.ElementAtOrDefault((int)button.mType));
        foreach (var toggle in switchButtons)
            toggle.text.Text = switchNames.ElementAtOrDefault((int)toggle.mSwitchType);
        // Comes last because Close copies the caption from the label texts written just above.
        Close(type);
    }

    public void Open(TYPE type, bool group, bool material, bool locked)
    {
        (isOpened, shownType) = (true, type);
        list.SetActive(true);
        for (var i = 0; i < sortButtons.Count; i++)
            SetButtonState(ButtonCategory.SORT, i, sortButtons[i].mType == type);
        // The toggles are set without notifying, so showing the owner's state does not raise
        // switch events back at it.
        SetButtonState(ButtonCategory.SWITCH, (int)SWITCH_INDEX.Group, group);
        SetButtonState(ButtonCategory.SWITCH, (int)SWITCH_INDEX.Material, material);
        SetButtonState(ButtonCategory.SWITCH, (int)SWITCH_INDEX.Lock, locked);
    }

    /// <summary>
    /// Looks the caption up by type among the entries, so it shows the name that Init gave; a type
    /// without an entry gives null.
    /// </summary>
    public void Close(TYPE type)
    {
        (isOpened, shownType) = (false, type);
        list.SetActive(false);
        currentSort.Text = sortButtons.Find(button => button.mType == type)?.texts.FirstOrDefault()?.Text;
    }

    /// <summary>
    /// The index is a list position for SORT but a SWITCH_INDEX value for SWITCH; one that matches
    /// nothing is ignored.
    /// </summary>
    public void SetButtonState(ButtonCategory category, int index, bool value)
    {
        if (category == ButtonCategory.SORT && sortButtons.ElementAtOrDefault(index) is { } sort)
        {
            sort.selectedObj.SetActive(value);
            sort.normalObj.SetActive(!value);
        }
        else if (category == ButtonCategory.SWITCH && switchButtons.Find(entry => (int)entry.mSwitchType == index) is { } entry)
            entry.toggle.SetIsOnWithoutNotify(value);
    }

    public override void Refresh() { }

    public void OnSortButton() => DoEvent(isOpened ? EVENT.Close : EVENT.Open);

    void OnSort(TYPE type)
    {
        // Closing first updates the caption and isOpened, so a handler of the event already sees
        // the menu shut.
        Close(type);
        switch (type)
        {
            case TYPE.LowGrade: DoEvent(EVENT.LowGrade); break;
            case TYPE.HighGrade: DoEvent(EVENT.HighGrade); break;
            case TYPE.Newest: DoEvent(EVENT.Newest); break;
            default: DoEvent(EVENT.Grade, (int)type); break;
        }
    }

    /// <summary>
    /// Tells only which switch was tapped; the toggle's new value is dropped in SwitchEntry, so the
    /// owner works out the new state itself.
    /// </summary>
    void OnSwitch(SWITCH_INDEX index) => DoEvent(index switch
    {
        SWITCH_INDEX.Group => EVENT.Group,
        SWITCH_INDEX.Material => EVENT.Material,
        _ => EVENT.Lock,
    });

    public static Node Piece() => Compose<InvenSortView>(view =>
        SmallButton(default, view.OnSortButton, "sort").Holding(Icon("down", 16).Tint(Palette.Muted))
            .Named("SortButton").Into(out view.currentSort));

    /// <summary>
    /// The menu, for the screen to put over everything else. A tap beside it closes it and tells nobody, so that the choice stays.
    /// </summary>
    public static Node Menu(InvenSortView view) => Box(
            TouchBlocker().Named("Outside").AsButton(() => view.Close(view.shownType)),
            Row(Column(Enum.GetValues<TYPE>().Select(type => SortEntry(view, type))).Gap(2).Width(240),
                    Column(Enum.GetValues<SWITCH_INDEX>().Select(index => SwitchEntry(view, index))).Gap(2).MinWidth(240))
                .Gap(16).Pad(8).Align(Alignment.Start).Background(Palette.Raised, Metrics.Radius).Edge(Palette.Edge)
                .Glow(Palette.Night.WithAlpha(0.6f), 24).At(Anchor.TopRight, -Metrics.Margin, -(Metrics.Header + Metrics.Touch + 8))
                .Named("Menu"))
        .Fill().Named("SortList").Hidden().Into(out view.list);

    static Node SortEntry(InvenSortView view, TYPE type)
    {
        var info = new SortButtonInfo { mType = type };
        view.sortButtons.Add(info);
        return Box(Row(Strong().Into(info.texts)).Pad(12, 0).Fill().Named("Normal").Into(out info.normalObj),
                Row(Strong().Tint(Palette.Lime).Into(info.texts), Spacer(), Icon("check", 18).Tint(Palette.Lime))
                    .Pad(12, 0).Background(Palette.Well, 10).Fill().Named("Selected").Hidden().Into(out info.selectedObj))
            .Height(Metrics.Touch).AsButton(() => view.OnSort(type)).Named(type.ToString());
    }

    static Node SwitchEntry(InvenSortView view, SWITCH_INDEX index)
    {
        var info = new SwitchButtonInfo { mSwitchType = index };
        view.switchButtons.Add(info);
        return Row(Strong().Grow().Into(out info.text), OnOffSwitch(_ => view.OnSwitch(index)).Into(out info.toggle))
            .Gap(8).Pad(12, 0).Height(Metrics.Touch).Named(index.ToString());
    }
}
