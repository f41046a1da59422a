/*
 * Pages through the help entry found by a popup code. OnBuild looks up the data and shows the
 * first page; after that both arrows lead to SetPage, which hands the page's text and pictures to
 * PageType to fill the layout with the right number of pictures. All of this turns on page, which
 * stands one past the page on screen once SetPage has run. OnClose passes the end of the help on
 * to the caller's callback.
 */
using System.Globalization;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>A small paged help for one feature: each page a text under no, one or two pictures. Past the last page it closes.</summary>
public sealed class HelpPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Help";

    Label pageLabel = null!;
    HelpPageView[] item = new HelpPageView[3];
    SceneObject arrowButtons = null!;
    int page, maxPage;
    PopupHelpControl.Data? data;
    Action? completeCallback;

    public new sealed class Params : Popup.Params
    {
        public short popupCode;
        public Action? completeCallback;
    }

    /// <summary>
    /// The popup must be opened with this class's own Params; another type makes the cast throw.
    /// </summary>
    Params Parameters => (Params)paramBuffer!;

    /// <summary>The index of the next page to show.</summary>
    public int Page => page;
    public int MaxPage => maxPage;

    // The layout without pictures has no picture widgets.
    [Template(Folder + TemplatePath, Absent = [nameof(HelpPageView.image)])]
    static Node Layout(HelpPopup popup) => Dialog.Medium(popup,
        Box(HelpPageView.Piece(HelpPageView.PAGE_IMAGE_TYPE.NO).Into(out popup.item[0]),
            HelpPageView.Piece(HelpPageView.PAGE_IMAGE_TYPE.ONE).Into(out popup.item[1]),
            HelpPageView.Piece(HelpPageView.PAGE_IMAGE_TYPE.SIDE).Into(out popup.item[2])),
        Row(IconButton("back", popup.OnClickLeft),
            Caption().Centred().Width(96).Into(out popup.pageLabel), IconButton("next", popup.OnClickRight))
            .Gap(16).Justify(Alignment.Center).Named("Arrows").Into(out popup.arrowButtons),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    Label? popupTitle => title;

    protected override void OnBuild()
    {
        base.OnBuild();
        Blind = false;
        page = 0;
        // Taken before the lookup, so that OnClose can still call it when the code has no data and
        // the popup closes at once.
        completeCallback = Parameters.completeCallback;
        data = PopupHelpControl.Find(Parameters.popupCode);
        if (data is null)
        {
            Close();
            return;
        }
        maxPage = data.MaxCount();
        TitleString = data.Title;
        SetPage();
        // The page label sits in the same row, so a help of one page shows neither the arrows nor
        // "1 / 1".
        SetActive(arrowButtons, maxPage > 1);
    }

    /// <summary>Shows the page at <see cref="Page"/> and moves on past it; with none left, closes.</summary>
    public void SetPage()
    {
        if (page >= maxPage || data is null)
        {
            Close();
            return;
        }
        var left = data.GetImagePathLeft(page);
        var right = data.GetImagePathRight(page);
        // OfType drops the nulls, so a page with only a right picture gives a list of one and uses
        // the ONE layout.
        List<WWWFile.DownloadPath> pictures = [.. new[] { left, right }.OfType<WWWFile.DownloadPath>()];
        PageType(pictures.Count, data.GetDescription(page), pictures);
        // Must come before the increment: on the first of three pages page is still 0 and the
        // label reads "1 / 3".
        pageLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0} / {1}", page + 1, maxPage);
        page++;
    }

    public void OnNextPage() => SetPage();
    public void OnClickRight() => SetPage();

    public void OnClickLeft()
    {
        // At 1 the first page is on screen and nothing lies before it. On the second page is 2, so
        // taking off 2 gives 0, and SetPage shows the first page and leaves 1.
        if (page <= 1)
            return;
        page -= 2;
        SetPage();
    }

    public void PageType(int pictureCount, string? text, IReadOnlyList<WWWFile.DownloadPath> pictures)
    {
        // The count is used as the enum value, so it must be 0 to 2; any other number matches no
        // layout and hides all three.
        var type = (HelpPageView.PAGE_IMAGE_TYPE)pictureCount;
        foreach (var layout in item)
        {
            if (layout.SetActive(type))
                layout.Refresh(type, text, pictures);
        }
    }

    /// <summary>Changes the object only when its state differs.</summary>
    public static void SetActive(SceneObject? target, bool state)
    {
        if (target.IsAlive() && target.ActiveSelf != state)
            target.SetActive(state);
    }

    public override void OnBack() => Close();

    protected override void OnClose()
    {
        data = null;
        var done = completeCallback;
        // Cleared before the call, so that a second OnClose, even one set off by the callback
        // itself, does not run it again.
        completeCallback = null;
        done?.Invoke();
        base.OnClose();
    }
}
