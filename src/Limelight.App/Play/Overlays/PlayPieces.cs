using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;
using Quillon = Limelight.Sprites.Quillon;

namespace Limelight.Play;

/// <summary>What the overlays of the play screen are made of.</summary>
static class PlayPieces
{
    /// <summary>Above the play field, and below the game's own popups.</summary>
    public const int OverlayOrder = Layers.Scene + 100, PopupOrder = Layers.Scene + 200;

    /// <param name="head">A title, or a picture where the panel has no words of its own.</param>
    public static Node PlayDialog(Node head, params IEnumerable<Node?> body) =>
        Column([head.SceneObject.GetComponent<Label>() is null ? head : head.Centred(), .. body]).Gap(16).Pad(32, 28)
            .MinWidth(560).MaxWidth(700).Hidden()
            .Background(Palette.Panel.WithAlpha(0.96f), 20).Edge(Palette.Edge).Glow(Color.Black.WithAlpha(0.35f), 32);

    public static Node PlayMessage(Words words = default) => Paragraph(words).Centred().Width(500);

    public static Node PlayDim() => TouchBlocker().Named("Dim").Tint(Palette.Night.WithAlpha(0.72f));

    /// <summary>Three, two, one, inside a ring that closes in every second.</summary>
    public static Node Countdown(out Quillon.UICache cache)
    {
        var numbers = Repeat(ResumeCountdown.Seconds, i => Box(
            new Node("Ring").Size(168).Background(Palette.Night.WithAlpha(0.7f), Metrics.Round).Edge(Palette.Lime, 5)
                .Glow(Palette.Lime.WithAlpha(0.35f), 24),
            Headline($"{ResumeCountdown.Seconds - i}").FontSize(96).Centred().Width(140)).Named($"Second{i}").Alpha(0));
        var clip = AnimationClip.Once("count", Track.All(numbers.Select((number, i) => Track.All(
            Track.Scale(number.Transform, (i, 1.35f), (i + 0.2f, 1, Ease.OutCubic), (i + 1, 0.9f)),
            Track.FadeInOut(number.Transform, i, i + 1, 0.1f)))));
        var countdown = Box(numbers).Named("Countdown").At(Anchor.Center, 0, 110).Clips(clip).Hidden();
        cache = new(countdown.SceneObject);
        return countdown;
    }
}
