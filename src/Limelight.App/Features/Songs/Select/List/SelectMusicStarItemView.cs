using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>A day of the star league in the song list: its song once the day has come, a lock before.</summary>
public sealed class SelectMusicStarItemView : View
{
    public sealed class Params
    {
        public Func<short, int, bool>? isSelectedFunc;
        public short musicCode;
        public bool isShowNewMark;

        /// <summary>The day, from 0.</summary>
        public int itemIndex;

        /// <summary>Below 1 for the days that have come.</summary>
        public int dayInterval;
        public DownloadPath? albumPath;
        public AlbumStarItemView.Params? itemParams;
    }

    internal SceneObject frame = null!;
    internal Transform contentsBaseTransform = null!;
    internal SceneObject mark = null!;
    internal AlbumStarItemView openObj = null!;
    internal AlbumLockView lockObj = null!;
    internal Transform reflectionTransform = null!;

    public static Node Piece(float cover) => Compose<SelectMusicStarItemView>(view => Box(
            // The open day spans its row, so every row's cover and title stand at the same left edge and its tag at the right.
            Box(AlbumStarItemView.Piece(cover).Named("Open").Fill().Into(out view.openObj),
                    AlbumLockView.Piece(cover).Named("Lock").Into(out view.lockObj))
                .Pad(12, 8).Fill().Named("Contents").Into(out view.contentsBaseTransform),
            new Node("Reflection").Fill().Floating().Into(out view.reflectionTransform),
            // Inside the row's corner, clear of the list's scrollbar, and clipped with the row when the row scrolls out.
            NewDot().At(Anchor.TopRight, -8, -8).Into(out view.mark),
            SelectionFrame().Into(out view.frame)));

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        frame.SetActive(p.isSelectedFunc?.Invoke(p.musicCode, p.itemIndex) ?? false);
        var hasCome = p.dayInterval < 1;
        openObj.SetActive(hasCome);
        lockObj.SetActive(!hasCome);
        if (hasCome)
            openObj.Refresh(p.itemParams);
        else
        {
            var lockParams = lockObj.GetParam();
            (lockParams.day, lockParams.addScore) = ((p.itemParams?.index ?? 0) + 1, p.itemParams?.addScore ?? 0);
            lockObj.Refresh(lockParams);
            mark.SetActive(false);
        }
        mark.SetActive(hasCome && p.isShowNewMark);
    }
}
