/*
 * Shows the player's card page and statistics page in one popup, with a selector to move between
 * them and a bar of buttons. Params brings the texts and the delegates: OnBuild sets the texts,
 * binds one event on each page and returns to the first page, and OnRefresh asks the delegates for
 * the pages' data. Presses on the bar's guide, search, share and shortcut buttons leave through
 * DoEvent, while the edit and card book events of the pages go to the Params callbacks. OnClose
 * unbinds those two page events.
 */
using Limelight.Features.Cards;
using Limelight.Features.Lobby;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Toolkit;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>The player's own info: the card page and the numbers page, with search, share, the guide and the shortcuts to change things.</summary>
public sealed partial class InfoPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Info";

    public enum EVENT { DEBUG = 0, GUIDE = 1, SEARCH = 2, SHARE = 3, GO_INVENTORY = 4, GO_BGSTORE = 5 }

    public new sealed class Params : Popup.Params
    {
        public string? searchText, shareText, shortCutText;
        public Action<InfoPopup>? onEventBasicEdit, onEventStatCardbook;
        /// <summary>
        /// Both delegates are given the view their result is meant for and are called again at each
        /// refresh, so the data is fetched anew and not held here.
        /// </summary>
        public Func<InfoBasicView, InfoBasicView.Params>? getInfoBasicParams;
        public Func<InfoStatisticsView, InfoStatisticsView.Params>? getInfoStatisticsParams;
    }

    ButtonCache btnSearch = null!, btnShare = null!;
    Toggle toggleDebug = null!;
    SceneObject btnHelp = null!;
    InfoBasicView infoBasic = null!;
    InfoStatisticsView infoStatistics = null!;
    Selector pageSelector = null!;
    /// <summary>
    /// Labels of the two shortcut buttons, gathered by Layout; OnBuild gives them the same text.
    /// </summary>
    readonly List<Label> shortCutTexts = [];
    int pageIndex;

    public int PageIndex => pageIndex;

    /// <summary>
    /// The popup has to be opened with this class's own Params, as another type fails the cast.
    /// </summary>
    Params P => (Params)paramBuffer!;

    protected override void OnBuild()
    {
        base.OnBuild();
        var p = P;
        (btnSearch.Text, btnShare.Text) = (p.searchText, p.shareText);
        shortCutTexts.ForEach(label => label.Text = p.shortCutText);
        toggleDebug.SceneObject.SetActive(false);
        btnHelp.SetActive(HelpControl.IsEnableHelp);
        // Removed before it is bound, so that building the popup again does not leave an older
        // handler beside the new one. The new handler holds the params of this build.
        infoBasic.RemoveEvent(InfoBasicView.EVENT.Edit);
        infoBasic.BindEvent(InfoBasicView.EVENT.Edit, () => p.onEventBasicEdit?.Invoke(this));
        infoStatistics.RemoveEvent(InfoStatisticsView.EVENT.CardBook);
        infoStatistics.BindEvent(InfoStatisticsView.EVENT.CardBook, () => p.onEventStatCardbook?.Invoke(this));
        InventoryControl.OpenGroup();
        // Set before RefreshPage(0), which plays the select sound when the index differs from
        // pageIndex. A popup last left on page 1 would otherwise open with that sound.
        pageIndex = 0;
        pageSelector.Init(["", ""], 0, RefreshPage);
        infoBasic.SceneObject.SetActive(true);
        infoStatistics.SceneObject.SetActive(true);
        RefreshPage(0);
    }

    protected override void OnRefresh()
    {
        base.OnRefresh();
        // A missing delegate passes null on to the page's Refresh; the statistics page then logs a
        // warning and keeps what it shows.
        infoBasic.Refresh(P.getInfoBasicParams?.Invoke(infoBasic));
        infoStatistics.Refresh(P.getInfoStatisticsParams?.Invoke(infoStatistics));
    }

    protected override void OnClose()
    {
        infoBasic.RemoveEvent(InfoBasicView.EVENT.Edit);
        infoStatistics.RemoveEvent(InfoStatisticsView.EVENT.CardBook);
    }

    /// <summary>
    /// Index 0 is the card page and any other index the statistics page.
    /// </summary>
    public void RefreshPage(int index)
    {
        if (index != pageIndex)
            SoundFx.Play(AssetControl.SOUND_SELECT);
        pageIndex = index;
        infoBasic.SceneObject.SetActive(index == 0);
        infoStatistics.SceneObject.SetActive(index != 0);
    }

    /// <summary>
    /// Reloads the card page alone, leaving the statistics and the chosen page as they are.
    /// </summary>
    public void RefreshEdit() => infoBasic.Refresh(P.getInfoBasicParams?.Invoke(infoBasic));

    public void OnClickGuide() => DoEvent(EVENT.GUIDE);
    public void OnClickSearch() => DoEvent(EVENT.SEARCH);
    public void OnClickShare() => DoEvent(EVENT.SHARE);
    public void OnClickGoInventory() => DoEvent(EVENT.GO_INVENTORY);
    public void OnClickGoBgStore() => DoEvent(EVENT.GO_BGSTORE);

    [Template(Folder + TemplatePath)]
    static Node Layout(InfoPopup popup) => Dialog.Large(popup,
        Box(InfoBasicView.Piece(editable: true).Into(out popup.infoBasic), InfoStatisticsView.Piece().Into(out popup.infoStatistics).Hidden())
            .Named("Pages").Grow(),
        Row(Selector.Piece(2, textWidth: 48).Into(out popup.pageSelector),
                Spacer(),
                // Both ways share their words, and each is told apart by the picture of where it leads, which follows them.
                SmallButton(default, popup.OnClickGoInventory, "cards", iconAfter: true).Named("GoInventory").Into(popup.shortCutTexts),
                SmallButton(default, popup.OnClickGoBgStore, "image", iconAfter: true).Named("GoBgStore").Into(popup.shortCutTexts),
                SmallButton(default, popup.OnClickSearch, "search").Named("Search").Into(out popup.btnSearch),
                SmallButton(default, popup.OnClickShare, "share").Named("Share").Into(out popup.btnShare),
                IconButton("help", popup.OnClickGuide).Named("Guide").Into(out popup.btnHelp),
                CheckBox().Named("Debug").Hidden().Into(out popup.toggleDebug))
            .Gap(8).Named("Bar"));
}
