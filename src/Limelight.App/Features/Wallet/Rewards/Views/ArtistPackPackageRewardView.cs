/*
 * Shows a list of pack names under two badges that are switched on or off per package. SetData
 * gives the list a template cell, a count and a callback that binds each row by index; the row
 * then asks getParam for its own text.
 */
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Wallet;

/// <summary>The packs of an artist pack package, with what they bring: voices, signatures.</summary>
public sealed class ArtistPackPackageRewardView : View
{
    RecyclingList list = null!;
    ArtistPackPackageRewardItem cell = null!;
    SceneObject voiceIcon = null!, signIcon = null!;

    public void SetData(bool voiceOn, bool signOn, int count, ArtistPackPackageRewardItem.OnGetParamDelegate? getParam)
    {
        voiceIcon.SetActive(voiceOn);
        signIcon.SetActive(signOn);
        list.SetData(count, 48, cell, (row, index) =>
        {
            // The index goes in first, because Refresh passes DataIndex on to getParam.
            row.DataIndex = index;
            row.Refresh(getParam);
        });
    }

    public static Node Piece() => Compose<ArtistPackPackageRewardView>(view => Column(
            Row(Pill(Icon("mic", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_VOICES)).Into(out view.voiceIcon),
                Pill(Icon("edit", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_SIGNATURES)).Into(out view.signIcon)),
            ListOf(ArtistPackPackageRewardItem.Piece().Into(out view.cell)).Size(460, 144).Into(out view.list))
        .Gap(8));
}
