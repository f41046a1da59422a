/*
 * Joins the two parts of the anniversary popup and passes each its own share of the parameters.
 * Layout creates the release and birthday views and stores them in fields, and OnRefresh hands
 * them the data that MusicAnniversaryAssist prepared.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Songs;

/// <summary>Explains a song's anniversary bonus: its total and windows, the release part and the artists' birthdays.</summary>
public sealed class MusicAnniversaryPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Anniversary";

    public new sealed class Params : Popup.Params
    {
        public ReleaseView.Params releaseViewparam = new();
        public BirthdayView.Params birthdayViewparam = new();
    }

    internal ReleaseView releaseView = null!;
    internal BirthdayView birthdayView = null!;

    protected override void OnRefresh()
    {
        base.OnRefresh();
        // Parameters of another type leave both parts as they are.
        if (paramBuffer is not Params p)
            return;
        releaseView.Refresh(p.releaseViewparam);
        birthdayView.SetData(p.birthdayViewparam);
    }

    /// <summary>
    /// The two message places match the two entries that MakeParams puts in messageList.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(MusicAnniversaryPopup popup) => Dialog.Medium(popup,
        Dialog.Messages(popup, 2),
        ReleaseView.Piece().Named("Release").Into(out popup.releaseView),
        BirthdayView.Piece().Named("Birthday").Into(out popup.birthdayView),
        Dialog.ButtonRow(Dialog.OkButton(popup)));
}
