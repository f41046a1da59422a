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
    float turnAt;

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
        Row(IconButton("back", () => popup.Turn(-1)).Named("Previous").Into(out popup.previous), Caption().Into(out popup.pageIndexText),
            IconButton("next", () => popup.Turn(+1)).Named("Next").Into(out popup.next)).Gap(16).Justify(Alignment.Center),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnBuild()
    {
        base.OnBuild();
        BtnOkString = LocaleControl.GetString(LocaleCodes.UPDATE_NOTICE_CLOSE);
        UpdateCurrentPage();
    }

    public void Turn(int by)
    {
        var count = Parameters.cellParams.Count;
        if (count == 0)
            return;
        UpdateNoticeAssist.CurrentPageIndex = ((UpdateNoticeAssist.CurrentPageIndex + by) % count + count) % count;
        UpdateCurrentPage();
        Parameters.pageJumpComplete?.Invoke(UpdateNoticeAssist.CurrentPageIndex);
    }

    protected override void Tick()
    {
        base.Tick();
        if (paramBuffer is Params { cellParams.Count: > 1 } && Clock.Time >= turnAt && Focused == this)
            Turn(+1);
    }

    void UpdateCurrentPage()
    {
        var count = Parameters.cellParams.Count;
        var index = Math.Clamp(UpdateNoticeAssist.CurrentPageIndex, 0, Math.Max(count - 1, 0));
        if (count > 0)
            page.SetItem(Parameters.cellParams[index]);
        pageIndexText.Text = $"{index + 1} / {count}";
        previous.SetActive(count > 1);
        next.SetActive(count > 1);
        turnAt = Clock.Time + Parameters.refreshTime;
    }
}
