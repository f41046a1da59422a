/*
 * Lists the star passes of the event list as rows cloned from one hidden template, and keeps their
 * remaining times current. Rebuild turns the Params and the event list into rows, reusing those in
 * a pool. While the popup is open and shown, Tick asks the StarPassBeat for a turn about every
 * half second; a turn either updates the clocks or, when a mission reset is due, hides the popup
 * until OnMissionsReset rebuilds and shows it.
 */
using System.Globalization;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Events;

/// <summary>The running star passes, one banner each, with the time each has left; a banner opens its pass.</summary>
public sealed class StarPassBannerPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Starpass_banner";
    public const string INVOK_FUNC_NAME_CLOCK = "InvokeUpdate";
    public const float CLOCK_REPEATRATE_TIME = 0.5f;

    public new sealed class Params : Popup.Params
    {
        public bool isHelpActive;
        public Func<int, StarPassBannerItem.Param?>? getItemParam;
        public Action<Popup>? resetMissionCallback;
        public bool isSpecialEvent;
    }

    Image background = null!;
    ButtonCache btnHelp = null!;
    Transform itemBase = null!;
    SceneObject itemType = null!;
    readonly List<StarPassBannerItem> items = [];
    readonly Queue<StarPassBannerItem> itemsPool = [];
    bool isInit;
    readonly StarPassBeat beat;

    public StarPassBannerPopup() => beat = new(this);

    public IReadOnlyList<StarPassBannerItem> Items => items;

    // The list is as tall as its banners, up to two; more scroll.
    const int ShownRows = 2;
    Transform list = null!;

    /// <summary>
    /// Adds the gaps of 12 between rows and the padding of 12 above and below: one row gives 150 +
    /// 24 = 174, two give 300 + 12 + 24 = 336.
    /// </summary>
    static float ListHeight(int rows) => rows * StarPassBannerItem.Height + (rows - 1) * 12 + 24;

    [Template(Folder + TemplatePath)]
    static Node Layout(StarPassBannerPopup popup) => Dialog.Medium(popup,
        Box(new Node("Background").Fill().Background(Palette.Well, Metrics.Radius).Into(out popup.background),
                Scrolling(Column(StarPassBannerItem.Piece().Named("Row").Into(out popup.itemType)).Gap(12).Pad(12).Named("Rows")
                    .Into(out popup.itemBase)).Fill())
            .Height(ListHeight(ShownRows)).AlignSelf(Alignment.Stretch).Into(out popup.list),
        IconButton("help").OnClickObject(_ => popup.OnClickHelp()).Named("Help").Floating().At(Anchor.TopLeft, 16, -12)
            .Into(out popup.btnHelp).Hidden());

    protected override void OnBuild()
    {
        base.OnBuild();
        beat.IsBusy = false;
        Rebuild();
        beat.Start();
        isInit = true;
    }

    public void Refresh(Params p)
    {
        paramBuffer = p;
        Rebuild();
    }

    /// <summary>Refills the open pass popup's tier list, then rebuilds the banners with the same parameters.</summary>
    public void PopupSettingRefresh()
    {
        StarPassAssist.StarPassRewardSetting();
        Rebuild();
    }

    void Rebuild()
    {
        if (paramBuffer is not Params p)
            return;
        // Shown rows go back to the pool before new ones are taken, so a rebuild clones only when
        // it needs more banners than there are rows.
        foreach (var item in items)
        {
            item.SceneObject.SetActive(false);
            itemsPool.Enqueue(item);
        }
        items.Clear();
        btnHelp.gameObject?.SetActive(p.isHelpActive);
        itemType.SetActive(false);
        foreach (var row in EventManagementControl.DisplayList.Where(row => row.EventType == EventManagementType.STARPASS))
        {
            // A pass whose state is not loaded has nothing to show, so it gets no banner.
            if (p.getItemParam?.Invoke(row.EventCode) is not { } param)
                continue;
            var item = itemsPool.Count > 0 ? itemsPool.Dequeue()
                : SceneObject.Instantiate(itemType, itemBase).GetComponent<StarPassBannerItem>()!;
            item.SceneObject.Name = items.Count.ToString(CultureInfo.InvariantCulture);
            item.SceneObject.SetActive(true);
            // A pooled row keeps its old place among its siblings, so moving it to the end makes
            // the shown order follow DisplayList.
            item.Transform.SetAsLastSibling();
            items.Add(item);
            param.parent = this;
            item.Refresh(param);
        }
        // With no banner the list keeps the height of one row, 174; with five it stops at 336 and
        // the rest scroll.
        list.Height = ListHeight(Math.Clamp(items.Count, 1, ShownRows));
    }

    public void OnClickHelp()
    {
        SoundFx.Play(AssetControl.SOUND_SELECT);
        GuideAssist.OpenOver(this, GuideType.Mission);
    }

    /// <summary>Back leaves the list as it is: only its X closes it.</summary>
    public override void OnBack() { }

    public override void Show()
    {
        base.Show();
        // Hide stopped the beat, so it starts again here from zero; Start changes nothing when the
        // beat already runs or the popup is not open.
        beat.Start();
    }

    public override void Hide()
    {
        base.Hide();
        beat.Stop();
    }

    protected override void OnClose()
    {
        base.OnClose();
        beat.Stop();
        foreach (var item in items)
        {
            item.SceneObject.SetActive(false);
            itemsPool.Enqueue(item);
        }
        items.Clear();
    }

    protected override void Tick()
    {
        if (isInit && beat.Beat(CLOCK_REPEATRATE_TIME))
            InvokeUpdate();
    }

    void InvokeUpdate()
    {
        // True means that the popup is already hidden for the notice; the clocks can wait, since
        // OnMissionsReset rebuilds the rows.
        if (beat.ResetMissionsIfDue(TimeControl.CurrentTime, OnMissionsReset))
            return;
        foreach (var item in items)
            item.OnUpdate();
    }

    /// <summary>
    /// The beat calls this after clearing IsBusy. The opener's callback goes first so that the
    /// rebuild reads whatever it changed, and Show comes last to restart the beat that Hide
    /// stopped.
    /// </summary>
    void OnMissionsReset()
    {
        (paramBuffer as Params)?.resetMissionCallback?.Invoke(this);
        PopupSettingRefresh();
        Show();
    }
}
