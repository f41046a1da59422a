/*
 * Lays out seven day views in a row and connects them to the caller: while building, it asks
 * itemListener for a view's parameters, and a tap on a view goes to onClickedItemHandler before
 * the popup closes.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Popups;

namespace Limelight.Features.Events;

/// <summary>The seven days of a returning player's track, today's marked; touching today shows its reward.</summary>
public sealed class ComebackAttendancePopup : Popup
{
    public const string TemplatePath = "Custom/Popup_Comeback_Attendance";
    const int Days = 7;

    readonly List<ComebackItemView> itemList = [];

    public new sealed class Params : Popup.Params
    {
        public int comebackIndex;
        public Func<ComebackItemView, int, ComebackItemView.Params?>? itemListener;
        public Action<object?>? onClickedItemHandler;
    }

    Params Parameters => (Params)paramBuffer!;
    public IReadOnlyList<ComebackItemView> ItemList => itemList;

    [Template(Folder + TemplatePath)]
    static Node Layout(ComebackAttendancePopup popup) => Dialog.Sized(popup, 1040, null,
        Dialog.Messages(popup),
        Row(Repeat(Days, _ => ComebackItemView.Piece().Into(popup.itemList))).Gap(12).Pad(0, 8),
        Dialog.ButtonRow(Dialog.OkButton(popup)));

    protected override void OnBuild()
    {
        base.OnBuild();
        for (var i = 0; i < itemList.Count; i++)
        {
            var view = itemList[i];
            // A null answer skips Refresh, so the view keeps its present look.
            if (Parameters.itemListener?.Invoke(view, i) is { } p)
                view.Refresh(p);
            // Binds once even if OnBuild runs again, so one tap does not reach the handler twice.
            if (view.FindEvent(ComebackItemView.EVENT.Receipt) is null)
                view.BindEvent(ComebackItemView.EVENT.Receipt, (_, touched) =>
                {
                    // The handler goes first, so the tap is counted before the closing, which the
                    // caller also treats as a touch.
                    Parameters.onClickedItemHandler?.Invoke(touched);
                    Close();
                });
        }
    }
}
