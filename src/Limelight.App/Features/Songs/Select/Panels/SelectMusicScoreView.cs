using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>The score that earns the selected song's record reward, and whether it is earned.</summary>
public sealed class SelectMusicScoreView : View
{
    public sealed class Params
    {
        public bool isShow;
        public string? qualifyingScore;
        public bool isClear;
    }

    internal Label? qualifyingScoreText, clearText;
    internal Label score = null!;
    internal SceneObject normal = null!, clear = null!, none = null!;

    public static Node Piece() => Compose<SelectMusicScoreView>(view => Box(
            Row(Icon("trophy", 18).Tint(Palette.Muted), Caption().Named("QualifyingScoreText").Into(out view.qualifyingScoreText),
                    Strong().Named("Score").Into(out view.score))
                .Gap(6).Named("Normal").Into(out view.normal),
            Row(Icon("check", 18).Tint(Palette.Lime), Caption().Tint(Palette.Lime).Named("ClearText").Into(out view.clearText))
                .Gap(6).Named("Clear").Hidden().Into(out view.clear),
            new Node("None").Size(1, 1).Hidden().Into(out view.none))
        .Height(24));

    public void SetText(string? scoreText, string? clearCaption)
    {
        qualifyingScoreText?.Text = scoreText;
        clearText?.Text = clearCaption;
    }

    public void Refresh(Params? p)
    {
        if (p is null)
            return;
        score.Text = p.qualifyingScore;
        clear.SetActive(p.isClear);
        normal.SetActive(p.isShow && !p.isClear);
        none.SetActive(!p.isShow && !p.isClear);
    }
}
