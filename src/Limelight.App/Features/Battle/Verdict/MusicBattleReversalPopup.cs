using Limelight.Features.Leagues;
using Limelight.Shell;
using Limelight.Ui.Look;
using Limelight.Ui.Popups;
using static Limelight.Engine.Nodes;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Battle;

/// <summary>The battle lifted the player past another in the season ranking: the two rows trade places.</summary>
public sealed class MusicBattleReversalPopup : Popup
{
    public const string TemplateName = "Custom/Popup_MusicBattle_Reversal";

    public new sealed class Params : Popup.Params
    {
        public MusicBattleRankingItemView.Params? highItemParams, lowItemParams;
    }

    Animation anim = null!;
    MusicBattleRankingItemView highItem = null!, lowItem = null!;

    protected override void OnBuild()
    {
        base.OnBuild();
        if (paramBuffer is not Params p)
            return;
        if (p.highItemParams is { } high)
            highItem.Refresh(high);
        if (p.lowItemParams is { } low)
            lowItem.Refresh(low);
        CoroutineTaskManager.AddTask(LeagueRankingReversalPopup.LockWhileAnimating(this, anim, p));
    }

    const float RowGap = 12, Swap = MusicBattleRankingItemView.RowHeight + RowGap;

    [Template(Folder + TemplateName, Absent = ["btnCancel"])]
    static Node Layout(MusicBattleReversalPopup popup) => Dialog.Medium(popup,
        Box(Halo(Palette.Lime.WithAlpha(0.25f), 420).Named("Glow"),
            Column(MusicBattleRankingItemView.Piece().Named("High").Into(out popup.highItem).AlignSelf(Alignment.Stretch),
                    MusicBattleRankingItemView.Piece().Named("Low").Into(out popup.lowItem).AlignSelf(Alignment.Stretch))
                .Gap(RowGap).Width(640))
            .Height(150),
        Dialog.ButtonRow(Dialog.OkButton(popup)))
        .AutoPlay(AnimationClip.Once("overtake",
            Track.MoveY("High", (0, -Swap), (0.25f, -Swap), (0.75f, 0, Ease.OutCubic)),
            Track.MoveY("Low", (0, Swap), (0.25f, Swap), (0.75f, 0, Ease.OutCubic)),
            Track.Pop("Glow", at: 0.6f),
            Track.Hold(1.2f)))
        .Into(out popup.anim);
}
