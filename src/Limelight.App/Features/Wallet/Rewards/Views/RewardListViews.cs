/*
 * Fills reward views from data that the caller keeps. The two list views give RecyclingList a
 * count, a row height, a template cell and a bind callback, which sets DataIndex and then calls
 * Refresh to fetch the row's content through getParam. MyLobbyBgStroreItem is a single picture
 * with a name, filled directly from its Params.
 */
namespace Limelight.Features.Wallet;

/// <summary>The live-theme sounds or videos that one reward granted.</summary>
public sealed class LiveThemeRewardView : View
{
    RecyclingList list = null!;
    LiveThemeRewardItem soundCell = null!, videoCell = null!;

    public void SetData(bool isVideo, int count, LiveThemeRewardItem.OnGetParamDelegate? getParam) =>
        list.SetData(count, 56, isVideo ? videoCell : soundCell, (cell, index) =>
        {
            // The index comes first: Refresh passes it to getParam, and a reused cell would
            // otherwise ask for its former row.
            cell.DataIndex = index;
            cell.Refresh(getParam);
        });

    public static Node Piece() => Compose<LiveThemeRewardView>(view => ListOf(
            LiveThemeRewardItem.Piece("speaker").Into(out view.soundCell),
            LiveThemeRewardItem.Piece("video").Into(out view.videoCell))
        .Size(460, 176).Into(out view.list));
}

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
        // The 48 equals the row height set in the cell's Piece; the list's height of 144 is three
        // times that.
        list.SetData(count, 48, cell, (row, index) =>
        {
            row.DataIndex = index;
            row.Refresh(getParam);
        });
    }

    public static Node Piece() => Compose<ArtistPackPackageRewardView>(view => Column(
            Row(Pill(Icon("mic", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_VOICES)).Into(out view.voiceIcon), Pill(Icon("edit", 20), Caption(LocaleCodes.REWARD_ARTIST_PACK_SIGNATURES)).Into(out view.signIcon)),
            ListOf(ArtistPackPackageRewardItem.Piece().Into(out view.cell)).Size(460, 144).Into(out view.list))
        .Gap(8));
}

/// <summary>A lobby background as the store shows it; a reward shows no price.</summary>
public sealed class MyLobbyBgStroreItem : View
{
    public sealed class Params
    {
        public WWWFile.DownloadPath? bgPath;
        public string? name;
    }

    RawImage bgImage = null!;
    Label bgName = null!;

    public void Refresh(Params? p)
    {
        // No path means no load, so an earlier picture stays while the name changes.
        if (p?.bgPath is { } path)
            URLsControl.SetCdnTexture(bgImage, path, null, null, autoSize: false);
        bgName.Text = p?.name;
    }

    /// <summary>
    /// Drops this view's reference to the texture.
    /// </summary>
    protected override void OnDestroyed() => bgImage.Texture = null;

    public static Node Piece() => Compose<MyLobbyBgStroreItem>(view => Column(
            Photo(320, 180, Metrics.Radius).Named("Background").Into(out view.bgImage),
            Strong().Centred().Into(out view.bgName))
        .Gap(8));
}
