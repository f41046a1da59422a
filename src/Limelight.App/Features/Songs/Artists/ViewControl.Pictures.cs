using Limelight.Features.Songs;
using DownloadPath = Limelight.Assets.WWWFile.DownloadPath;

namespace Limelight.Ui.Popups;

// The pictures that stand for a player: a profile picture and a group's emblem, by their codes; none for a code below 0.
public static partial class ViewControl
{
    public static DownloadPath? ToProfilePath(int code) => code < 0 ? null : ProfileControl.Find(code)?.ProfileImagePath;

    public static DownloadPath? ToEmblemPath(int code) => code < 0 ? null : GroupControl.Find(code)?.EmblemImagePath;
}
