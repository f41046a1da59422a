/*
 * Builds the song header of the loading screen as one tree of nodes. Piece composes the component,
 * and each Into call stores the element just built in one of its fields, so the fields are usable
 * only on a header that came from Piece.
 */
using Limelight.Features.Cards;
using Limelight.Ui.Look;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Stage;

/// <summary>The song's header on the loading screen: cover, name, group and difficulty.</summary>
public sealed class LoadingMusicTop : Component
{
    public Image topBox = null!;
    public RawImage album = null!;
    public Label musicName = null!, groupName = null!, difficult = null!;
    /// <summary>
    /// Stays null unless Piece ran with isStarLeague true, so check it before use.
    /// </summary>
    [NonSerialized] public Emblem? emblem;
    /// <summary>
    /// The arena chip is built either way but starts hidden; showing it takes a call through this
    /// field.
    /// </summary>
    public SceneObject? arenaBase;

    public static Node Piece(bool isStarLeague) => Compose<LoadingMusicTop>(top => Row(
            Box(Photo(192, 192, Metrics.Radius).Into(out top.album))
                .Size(192, 192).Background(Palette.Well, Metrics.Radius).Glow(Color.Black.WithAlpha(0.4f), 16),
            Column(
                Row(Chip(default, Palette.Lime).Into(out top.difficult),
                    isStarLeague ? Emblem.Piece(40).Into(out top.emblem) : null,
                    Chip(LocaleCodes.LOADING_ARENA, Palette.Magenta).Named("Arena").Into(out top.arenaBase).Hidden()).Gap(8),
                Headline().FontSize(52).Into(out top.musicName),
                Heading().Tint(Palette.Muted).Into(out top.groupName)).Gap(4).Align(Alignment.Start).Grow())
        .Gap(32).Pad(24).OnPanel().Gradient(Palette.Panel, horizontal: true).Into(out top.topBox));
}
