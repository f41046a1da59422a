using System.Numerics;
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Songs;

/// <summary>The player's best score of the selected song.</summary>
public sealed class SelectMusicRecordView : View
{
    public sealed class Params
    {
        public bool isWorldRecord, isLoading;
        public DownloadPath? profilePath;
        public short specialUserCode;
        public string? nickname;
        public int score;
        public string? noRecord;
    }

    internal Label score = null!, noRecord = null!;
    internal Image loading = null!;
    internal float rotateSpeed = 10;
    float rotate;

    public static Node Piece() => Compose<SelectMusicRecordView>(view => Column(
            Caption(LocaleCodes.SELECT_MUSIC_BEST_SCORE),
            Box(Headline().FontSize(34).Tint(Palette.Gold).Named("Score").Into(out view.score).Dock(Anchor.Left, 0),
                    Strong().Tint(Palette.Muted).Named("NoRecord").Into(out view.noRecord).Dock(Anchor.Left, 0),
                    Icon("refresh", 24).Tint(Palette.Muted).Named("Loading").Hidden().Into(out view.loading).Dock(Anchor.Right, 0))
                .Height(44))
        .Gap(0));

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        var showsScore = p.score > 0 || string.IsNullOrEmpty(p.noRecord);
        score.SetActive(showsScore);
        noRecord.SetActive(!showsScore);
        if (showsScore)
            score.Text = p.score.ToCommaSeparatedStringI();
        else
            noRecord.Text = p.noRecord;
    }

    public void ShowLoading()
    {
        rotate = 0;
        loading.Transform.LocalEulerAngles = Vector3.Zero;
        loading.SetActive(true);
    }

    public void HideLoading() => loading.SetActive(false);

    protected override void Tick()
    {
        if (!loading.SceneObject.ActiveSelf)
            return;
        rotate -= rotateSpeed;
        if (rotate < 0)
            rotate += 360;
        loading.Transform.LocalEulerAngles = new(0, 0, rotate);
    }
}
