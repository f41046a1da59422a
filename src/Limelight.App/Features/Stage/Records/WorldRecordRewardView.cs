/*
 * Shows the achievement rewards in two panels: the player's own progress and present reward on the
 * left, the season's reward rules on the right. The caller prepares the texts and quantities, and
 * Refresh copies them into labels that the layout has already created. One reward picture is
 * shared by all the icon slots, whose array is filled while the layout is built and emptied of
 * textures when the view is destroyed.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>
/// The achievement rewards of a world-record season: how many songs the player holds a world record on, what that earns now, and what
/// the top hundred and the rest are given.
/// </summary>
public sealed class WorldRecordRewardView : View
{
    /// <summary>
    /// One slot for the player's reward and one for each of the two rule rows; it must match the
    /// slot numbers used in Piece.
    /// </summary>
    const int IconSlots = 3;

    public sealed class Param
    {
        /// <summary>
        /// A single path, since the rewards differ here in quantity and not in kind.
        /// </summary>
        public WWWFile.DownloadPath? rewardPath;
        public string? myRewardInfoTitleTxt, seasonAchievementTxt, oneDivideTwoTxt,
            currentlyAvailableRewardsTxt, worldRecordRewardInfoTxt, oneToHundTxt;
        public string? sameRewardForAllRanksTxt, hundred_wavy_txt, offered_only_sameScore_as_top1_txt, worldRecordLongDescTxt;
        /// <summary>
        /// Despite its name, less_than_100 is a reward quantity: it is shown beside an icon in the
        /// row headed by hundred_wavy_txt.
        /// </summary>
        public int availiableRewardQuantity, rewardQuantity, less_than_100;
    }

    readonly RawImage[] icons = new RawImage[IconSlots];
    Label myRewardInfoTitleTxt = null!, seasonAchievementTxt = null!, oneDivideTwoTxt = null!, currentlyAvailableRewardsTxt = null!;
    Label worldRecordRewardInfoTxt = null!, oneToHundTxt = null!, sameRewardForAllRanksTxt = null!, hundred_wavy_txt = null!;
    Label offered_only_sameScore_as_top1_txt = null!, worldRecordLongDescTxt = null!;
    Label availiableRewardQuantity = null!, rewardQuantity = null!, less_than_100 = null!;

    public void Refresh(Param? p)
    {
        // A null Param leaves the view as it was rather than clearing it.
        if (p is null)
            return;
        // The same picture goes into each slot. Automatic sizing is off because the layout gives
        // the icons fixed sizes, 40 in the player's panel and 32 in the rule rows.
        foreach (var icon in icons)
            URLsControl.SetCdnTexture(icon, p.rewardPath, autoSize: false);
        (myRewardInfoTitleTxt.Text, seasonAchievementTxt.Text, oneDivideTwoTxt.Text) =
            (p.myRewardInfoTitleTxt, p.seasonAchievementTxt, p.oneDivideTwoTxt);
        (currentlyAvailableRewardsTxt.Text, worldRecordRewardInfoTxt.Text, oneToHundTxt.Text) =
            (p.currentlyAvailableRewardsTxt, p.worldRecordRewardInfoTxt, p.oneToHundTxt);
        (sameRewardForAllRanksTxt.Text, hundred_wavy_txt.Text) = (p.sameRewardForAllRanksTxt, p.hundred_wavy_txt);
        (offered_only_sameScore_as_top1_txt.Text, worldRecordLongDescTxt.Text) =
            (p.offered_only_sameScore_as_top1_txt, p.worldRecordLongDescTxt);
        // Quantities arrive as numbers and are formatted here, unlike the texts above, which are
        // shown just as given.
        availiableRewardQuantity.Text = p.availiableRewardQuantity.ToCommaSeparatedStringI(3);
        rewardQuantity.Text = p.rewardQuantity.ToCommaSeparatedStringI(3);
        less_than_100.Text = p.less_than_100.ToCommaSeparatedStringI(3);
    }

    protected override void OnDestroyed()
    {
        // Drops the references to the downloaded picture, so the icons of a closed view do not
        // hold on to it.
        foreach (var icon in icons)
            icon.Texture = null;
    }

    /// <summary>
    /// Builds an icon with its quantity and stores the icon under the given slot. Each call needs
    /// its own slot below IconSlots: a repeated number would overwrite an icon, which Refresh would
    /// then not reach, and leave another entry null.
    /// </summary>
    static Node Reward(WorldRecordRewardView view, int slot, out Label quantity, float size = 32) =>
        Row(Photo(size, size).Named($"Icon{slot}").Into(out view.icons[slot]), Heading().Tint(Palette.Gold).Into(out quantity)).Gap(8);

    /// <summary>
    /// The chips and captions start without text of their own and stay blank until Refresh. Slot 0
    /// is the player's reward, slot 1 the top hundred's and slot 2 that of the places below.
    /// </summary>
    public static Node Piece() => Compose<WorldRecordRewardView>(view => Row(
            PanelOf(Strong().Into(out view.myRewardInfoTitleTxt),
                    Row(Caption().Into(out view.seasonAchievementTxt), Spacer(),
                        TitleText().Tint(Palette.Cyan).Into(out view.oneDivideTwoTxt)),
                    Divider(),
                    Row(Caption().Into(out view.currentlyAvailableRewardsTxt), Spacer(),
                        Reward(view, 0, out view.availiableRewardQuantity, 40)))
                .Gap(12).Width(400).Named("MyReward"),
            PanelOf(Strong().Into(out view.worldRecordRewardInfoTxt),
                    Row(Chip(default, Palette.Gold).Into(out view.oneToHundTxt),
                        Caption().Wrapped().Grow().Into(out view.sameRewardForAllRanksTxt),
                        Reward(view, 1, out view.rewardQuantity)).Gap(12),
                    Row(Chip(default, Palette.Muted).Into(out view.hundred_wavy_txt),
                        Caption().Wrapped().Grow().Into(out view.offered_only_sameScore_as_top1_txt),
                        Reward(view, 2, out view.less_than_100)).Gap(12),
                    Paragraph().FontSize(15).Tint(Palette.Muted).Wrapped().Into(out view.worldRecordLongDescTxt))
                .Gap(12).Grow().Named("SeasonRewards"))
        .Gap(16).Align(Alignment.Start).Named("AchievementRewards"));
}
