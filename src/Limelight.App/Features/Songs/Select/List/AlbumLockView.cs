using Limelight.Ui.Look;
using Limelight.Ui.Toolkit;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Songs;

/// <summary>A star-league day that has not come yet: its number and its bonus, with a light on the last two days.</summary>
public sealed class AlbumLockView : View
{
    public sealed class Params
    {
        /// <summary>1 to 7.</summary>
        public int day;
        public int addScore;

        public void Dispose() => (day, addScore) = (0, 0);
    }

    const int LastDay = 7;

    internal Label dayText = null!, addScore = null!;
    internal SceneObject tagObject = null!;
    internal Image tagImage = null!;
    internal SpritesComponent tagSprites = null!;
    internal Animation lightAnimation = null!;
    readonly Params paramBuffer = new();

    public static Node Piece(float height) => Compose<AlbumLockView>(view => Row(
            Icon("lock", 28).Tint(Palette.Muted),
            Heading().Named("DayText").Into(out view.dayText).Grow(),
            AlbumStarItemView.DayTag(out view.tagObject, out view.tagImage, out view.tagSprites, out view.addScore)
                .Clips(AnimationClip.Loop("add_score1", Track.Pulse("", 1.2f)), AnimationClip.Loop("add_score2", Track.Blink("", 0.8f)))
                .Into(out view.lightAnimation))
        .Gap(16).Height(height));

    public Params GetParam() => paramBuffer;

    public void Refresh(Params? p)
    {
        if (p is not { day: >= 1 and <= LastDay })
            return;
        // The day mark is the league's own stamp, the same in every language, as the play's words are.
        dayText.Text = p.day.ToString(System.Globalization.CultureInfo.InvariantCulture) + "DAY";
        addScore.Text = "+" + p.addScore + " %";
        if (p.addScore < 1)
        {
            tagObject.SetActive(false);
            lightAnimation.Stop();
            return;
        }
        tagObject.SetActive(true);
        tagImage.Sprite = tagSprites.GetSprite(p.day - 1) ?? tagImage.Sprite;
        if (p.day == LastDay)
            lightAnimation.Play("add_score2");
        else if (p.day == LastDay - 1)
            lightAnimation.Play("add_score1");
    }
}
