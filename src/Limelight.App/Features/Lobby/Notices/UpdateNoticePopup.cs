using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>The update notices one page at a time, turning by themselves and by the arrows.</summary>
public sealed class UpdateNoticePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Update_Notice";

    UpdateNoticeCellView page = null!;
    Label pageIndexText = null!;
    SceneObject previous = null!, next = null!;
    bool isLoaded;
    int pageIndex, totalPageIndex;
    // The game time of the next page turn that the player has not asked for.
    float newTime;

    public new sealed class Params : Popup.Params
    {
        public float refreshTime = 300;
        public Action<int>? pageJumpComplete;
        public List<UpdateNoticeCellView.Params> cellParams = [];
    }

    Params Parameters => (Params)paramBuffer!;

    [Template(Folder + TemplatePath)]
    static Node Layout(UpdateNoticePopup popup) => Dialog.Large(popup,
        Box(UpdateNoticeCellView.Piece().Into(out popup.page)).Grow(),
        Row(IconButton("back", popup.OnLeft).Named("Previous").Into(out popup.previous), Caption().Into(out popup.pageIndexText),
            IconButton("next", popup.OnRight).Named("Next").Into(out popup.next)).Gap(16).Justify(Alignment.Center),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnBuild()
    {
        base.OnBuild();
        BtnOkString = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_CLOSE);
        totalPageIndex = Parameters.cellParams.Count;
        pageIndex = Math.Clamp(UpdateNoticeAssist.CurrentPageIndex, 0, Math.Max(totalPageIndex - 1, 0));
        UpdateCurrentPage();
        previous.SetActive(totalPageIndex > 1);
        next.SetActive(totalPageIndex > 1);
        isLoaded = true;
        newTime = Clock.Time + Parameters.refreshTime;
    }

    public void OnLeft() => JumpToDataIndex(pageIndex + totalPageIndex - 1);

    public void OnRight() => JumpToDataIndex(pageIndex + 1);

    /// <summary>Shows the page at the index, wrapping round the pages, and tells the opener.</summary>
    public void JumpToDataIndex(int index)
    {
        if (totalPageIndex == 0)
            return;
        pageIndex = index % totalPageIndex;
        UpdateCurrentPage();
        newTime = Clock.Time + Parameters.refreshTime;
        Parameters.pageJumpComplete?.Invoke(pageIndex);
    }

    protected override void Tick()
    {
        base.Tick();
        if (isLoaded && totalPageIndex > 1 && Clock.Time >= newTime && Focused == this)
            OnRight();
    }

    void UpdateCurrentPage()
    {
        if (totalPageIndex > 0)
            page.SetItem(Parameters.cellParams[pageIndex]);
        pageIndexText.Text = $"{pageIndex + 1} / {totalPageIndex}";
        UpdateNoticeAssist.CurrentPageIndex = pageIndex;
    }
}
