/*
 * Composes an artist's picture with a speech bubble above it and hands the parts out through
 * properties. The view neither loads the picture nor opens the bubble: its owner does both with
 * what the properties return.
 */
using Limelight.Ui.Look;
using Limelight.Ui.Views;
using static Limelight.Ui.Look.Pieces;

namespace Limelight.Features.Lobby;

/// <summary>An artist of the lobby with a speech bubble; it only holds its parts.</summary>
public sealed class LobbyMemberView : View
{
    Animation? voiceBubbleAnim;
    SceneObject? voiceBubbleTouchArea, voiceBubble;
    RawImage? memberImage;
    Label? voiceText;

    /// <summary>
    /// The bubble starts hidden, so it has to be activated to be seen. VoiceBubble and
    /// VoiceBubbleAnim come from the same node, which carries the "pop" clip.
    /// </summary>
    public static Node Piece(float width, float height) => Compose<LobbyMemberView>(view => Box(
        Photo(width, height).Into(out view.memberImage),
        Box(new Node("Touch").Fill().Into(out view.voiceBubbleTouchArea),
                Row(Strong().Into(out view.voiceText)).Pad(16, 8).OnPanel())
            .Named("Bubble").At(Anchor.Top, 0, -24).Hidden().Into(out view.voiceBubble)
            .Clips(AnimationClip.Once("pop", Track.Pop(""))).Into(out view.voiceBubbleAnim)));

    public Animation? VoiceBubbleAnim => voiceBubbleAnim;
    public SceneObject? VoiceBubbleTouchArea => voiceBubbleTouchArea;
    public SceneObject? VoiceBubble => voiceBubble;
    public RawImage? MemberImage => memberImage;
    public Label? VoiceText => voiceText;

    public sealed class Params
    {
        public WWWFile.DownloadPath? memberPath;
        public float voiceBubble_X, voiceBubble_Y;
    }
}
