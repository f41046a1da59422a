/*
 * Carries the text, images, colors and timing for a download confirmation, covering a song or an
 * artist pack through one Params type.
 */
namespace Limelight.Pending;

public static class DownloadConfirmPopup
{
    public enum TYPE { Music, ArtistPack }
    public sealed class Params : Popup.Params
    {
        /// <summary>
        /// Music is the zero value, so artist pack callers must set this explicitly.
        /// </summary>
        public TYPE type;
        public WWWFile.DownloadPath? albumPath, artistPackIconPath;
        public string? groupName, musicName, downloadSize, artistPackName;
        public Color32 bgColor, nameColor;
        public float tipDelayTime, tipDisplayTerm;
        public Func<string>? delegateTipMessage;
        public bool isOnVoice, isOnSign;
    }
}
