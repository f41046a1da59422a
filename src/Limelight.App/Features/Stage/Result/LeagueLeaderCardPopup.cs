/*
 * Shows the player with their score above the old and new leader cards, and animates the change
 * from one to the other. OnBuild reads the typed parameters from paramBuffer, fills the pieces
 * that Layout has bound to the popup's fields, then starts the animation and a routine that waits
 * on it.
 */
using Limelight.Features.Cards;
using Limelight.Features.Wallet;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>A new best play gave the player's league entry a new leader card: the old card beside the new one.</summary>
public sealed class LeagueLeaderCardPopup : Popup
{
    public const string TemplatePath = "Custom/Popup_League_LeaderCard";

    public new sealed class Params : Popup.Params
    {
        public WWWFile.DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname, noRecord;
        public int score;
        /// <summary>
        /// A null prevCardParams stands for a first leader card.
        /// </summary>
        public InventoryControl.CardItem? prevCardParams, nextCardParams;
    }

    Animation anim = null!;
    Profile profile = null!;
    NickName nickname = null!;
    Label score = null!, noRecord = null!;
    StageCardFace prevCard = null!, nextCard = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        // Parameters of another type, or none, leave the popup with what the base class built: no
        // player, no cards and no animation.
        if (paramBuffer is not Params p)
            return;
        profile.UpdateFace(p.profilePath);
        nickname.SetNickName(SpecialUserControl.GetNickNameParam(p.nickname ?? "", p.specialUserCode));
        // The score and the no-record text exclude each other: a score of 1 or more shows the
        // number, while 0 or less shows the text.
        score.SceneObject.SetActive(p.score >= 1);
        score.Text = p.score.ToCommaSeparatedStringI(3);
        noRecord.SceneObject.SetActive(p.score < 1);
        noRecord.Text = p.noRecord ?? "";
        // A first leader card replaces nothing: the old card's place shows the empty slot of the new card's artist.
        prevCard.Set(p.prevCardParams, emptyOf: p.nextCardParams?.Card.Artist);
        nextCard.Set(p.nextCardParams);
        // Plays the single clip that Layout attaches, found by its index. It is started before the
        // routine below, which waits for this animation.
        anim.Play(0);
        StartRoutine(HoldUntilPlayed(anim));
    }

    /// <summary>
    /// The tracks find their targets by name, so "Arrow" and "Next" must stay the same in the
    /// layout and in the clip. The arrow begins to fade in at 0.2 seconds; the new card, in one box
    /// with its halo, pops from 0.4 to 0.75. The old card has no track and is there from the start.
    /// </summary>
    [Template(Folder + TemplatePath)]
    static Node Layout(LeagueLeaderCardPopup popup) => Dialog.Small(popup,
        Row(Profile.Piece(56).Into(out popup.profile),
            Column(NickName.Piece().Into(out popup.nickname), TitleText().Tint(Palette.Gold).Into(out popup.score),
                Strong().Tint(Palette.Muted).Into(out popup.noRecord)).Gap(2).Align(Alignment.Start)).Gap(16).Justify(Alignment.Center),
        Row(StageCardFace.Piece(120, 168).Named("Previous").Into(out popup.prevCard),
            Icon("arrow", 40).Tint(Palette.Lime).Named("Arrow"),
            Box(Halo(Palette.Gold.WithAlpha(0.4f), 220), StageCardFace.Piece(120, 168).Into(out popup.nextCard)).Named("Next"))
                .Gap(32).Justify(Alignment.Center),
        Dialog.Messages(popup),
        Dialog.Actions(popup))
        .Clips(AnimationClip.Once("change", Track.FadeIn("Arrow", at: 0.2f),
            Track.Pop("Next", at: 0.4f, seconds: 0.35f, from: 0.3f), Track.Hold(1f)))
        .Into(out popup.anim);
}
