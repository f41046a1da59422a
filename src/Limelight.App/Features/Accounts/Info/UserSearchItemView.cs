using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Accounts;

/// <summary>One player found by the search: picture and name.</summary>
public sealed class UserSearchItemView : ListCell
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? profilePath;
        public string? nickname;
        public Action? onClickSlot;
    }

    Profile profile = null!;
    NickName nickname = null!;
    Params? paramBuffer;

    public const float RowHeight = 72;

    public void Refresh(Params p)
    {
        paramBuffer = p;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", 0));
    }

    public void OnClickSlot() => paramBuffer?.onClickSlot?.Invoke();

    public static Node Piece() => Compose<UserSearchItemView>(cell =>
        ListRow(Profile.Piece(52).Into(out cell.profile), NickName.Piece(20).Into(out cell.nickname).Grow(), Icon("next", 24).Tint(Palette.Muted))
            .Height(RowHeight - 8).AsButton(cell.OnClickSlot).Named("Row"));
}
