/*
 * Draws a single record entry from a Params object and keeps that object, so that a later press
 * can pass the entry's objectID to the callback supplied with it.
 */
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One world-record entry on its own: who set it, the score and the day; pressing it opens the player's profile.</summary>
public sealed class NewWorldRecordItemView : View
{
    public sealed class Params
    {
        public int rank;
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname, noRecord, notAvailableText, updateAt;
        public long score;
        public long objectID = -1;
        public Action<long>? showUserInfo;
    }

    Profile profile = null!;
    NickName nickname = null!;
    Label score = null!, updateAt = null!;
    Params? current;

    /// <summary>
    /// Replaces everything the last call drew, so one view can be reused for another entry; null
    /// texts become empty strings.
    /// </summary>
    public void Refresh(Params p)
    {
        current = p;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
        // A score of 0 is hidden only when noRecord has text: 0 with noRecord null still shows
        // "0", while any positive score shows regardless.
        var showScore = p.score > 0 || string.IsNullOrEmpty(p.noRecord);
        score.SceneObject.SetActive(showScore);
        if (showScore)
            score.Text = p.score.ToString("N0", LocaleFormats.Numbers);
        updateAt.Text = p.updateAt ?? "";
    }

    void OnPress()
    {
        // Nothing happens before the first Refresh or for an objectID below 1, which includes the
        // default -1.
        if (current is { objectID: >= 1 } p)
            p.showUserInfo?.Invoke(p.objectID);
    }

    public static Node Piece() => Compose<NewWorldRecordItemView>(view => Row(
            Profile.Piece(40).Into(out view.profile),
            NickName.Piece().Grow().Into(out view.nickname),
            Column(Heading().Tint(Palette.Gold).RightAligned().Into(out view.score),
                Caption().Tint(Palette.Muted).RightAligned().Into(out view.updateAt)).Gap(0))
        .Gap(12).Pad(12, 4).AsButton(view.OnPress));
}
