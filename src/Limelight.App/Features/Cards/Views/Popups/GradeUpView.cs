/*
 * Shows an emblem with a grade badge that pops in over it. Piece builds the view, binds its fields
 * and attaches the clip; Set then fills in one group and plays the clip from the start.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Features.Cards;

/// <summary>One group of the grade-up popup: its emblem, and its new grade popping in.</summary>
public sealed class GradeUpView : View
{
    Animation animation = null!;
    Emblem emblem = null!;
    SpritesComponent gradeSprites = null!;
    Image grade = null!;

    public void Set(DownloadPath? emblemPath, int cardGrade)
    {
        emblem.UpdateEmblem(emblemPath, Emblem.DIRECTION.Center);
        // A grade without a sprite in the list keeps the picture already shown, which at first is
        // the grade-c art from Piece.
        grade.Sprite = gradeSprites.GetSprite(cardGrade) ?? grade.Sprite;
        // Without the rewind, a second Set could carry on from where the clip stood.
        animation.Rewind();
        animation.Play();
    }

    public static Node Piece() => Compose<GradeUpView>(view => Box(
            Halo(Palette.Gold.WithAlpha(0.35f), 150).Named("Glow"),
            Emblem.Piece(96).Into(out view.emblem),
            Art("cards/grade-c", 48, 48).Named("Grade").At(Anchor.BottomRight, 4, -4).Into(out view.grade),
            SpriteList("cards/grade-c", "cards/grade-b", "cards/grade-a", "cards/grade-s", "cards/grade-r").Into(out view.gradeSprites))
        .Size(120, 120)
        .Clips(AnimationClip.Once("gradeUp", Track.Pop("Grade", 0.15f, 0.3f, 0.2f), Track.Pulse("Glow", 0.6f, 1.15f)))
        .Into(out view.animation));
}
