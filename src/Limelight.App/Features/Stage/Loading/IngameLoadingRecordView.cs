/*
 * Shows one record box and tells the loading screen when its emblem is ready. Piece lays out the
 * tree and hands most of the controls to the view's fields, and OnCreated looks up the remaining
 * ones. Refresh needs those fields, so it must come after creation; it fills the texts and passes
 * the picture paths on, after which IsDone can be polled.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>One record box of the loading screen: the song's world-record holder, or the player's own best.</summary>
public sealed class IngameLoadingRecordView : View, IWaitable
{
    const string RankTag = "rank";

    public sealed class Params
    {
        public bool isWorldRecord;
        public string? header, nickname, noRecord;
        public WWWFile.DownloadPath? emblemPath, profilePath;
        public InventoryControl.CardItem? cardParams;
        public short specialUserCode;
        public int score;
    }

    public Label header = null!, score = null!, noRecord = null!;
    public Emblem emblem = null!;
    public StageCardFace card = null!;
    public Profile profile = null!;
    public NickName nickname = null!;

    /// <summary>Not done while the emblem's picture is still on its way.</summary>
    public bool IsDone => !(this.IsAlive() && SceneObject.ActiveSelf && emblemImage is { Enabled: false });

    /// <summary>
    /// Stays null if the emblem holds no RawImage, and IsDone is then true. A destroyed or inactive
    /// view also counts as done, so a hidden box cannot hold up the wait.
    /// </summary>
    RawImage? emblemImage;

    public static Node Piece(Color accent) => Compose<IngameLoadingRecordView>(view => Column(
            Caption().Tint(accent).Into(out view.header),
            Row(Profile.Piece(56).Into(out view.profile),
                Column(NickName.Piece(), Row(Emblem.Piece(28).Into(out view.emblem), TitleText().Tint(accent).Into(out view.score)).Gap(8),
                    Strong().Tint(Palette.Muted).Into(out view.noRecord)).Align(Alignment.Start).Gap(2).Grow(),
                StageCardFace.Piece(54, 76).Into(out view.card)).Gap(16))
        .Gap(8).Pad(20, 16).OnPanel().Width(360));

    protected override void OnCreated()
    {
        base.OnCreated();
        this.AddView(RankTag, profile);
        // Piece keeps no reference to the nickname, so it is searched for here, inactive children
        // included.
        nickname = GetComponentInChildren<NickName>(includeInactive: true)!;
        emblemImage = emblem.GetComponentInChildren<RawImage>(includeInactive: true);
    }

    public void Refresh(Params p)
    {
        header.Text = p.header ?? "";
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(new() { nickName = p.nickname, specialUserType = (SPECIAL_USER_TYPE)p.specialUserCode });
        // Exactly one of the two labels shows. A score of 0 with a noRecord text shows that text;
        // without one it shows the 0.
        var showsScore = p.score > 0 || string.IsNullOrEmpty(p.noRecord);
        score.SceneObject.SetActive(showsScore);
        score.Text = p.score.ToCommaSeparatedStringI(3);
        noRecord.SceneObject.SetActive(!showsScore);
        noRecord.Text = p.noRecord ?? "";
        emblem.UpdateEmblem(p.emblemPath, Emblem.DIRECTION.Center);
        card.Set(p.cardParams);
    }
}
