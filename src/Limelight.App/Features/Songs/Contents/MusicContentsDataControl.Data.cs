/*
 * Wraps one row of the contents table and puts a usable value where a column is empty: 0 for the
 * order, -1 for the mission's numbers, a placeholder for a text. MusicContentsDataControl makes
 * these objects when it opens, then sorts them into shown and coming lists by their term and
 * order.
 */
using static Limelight.Assets.AssetPathControl;

namespace Limelight.Features.Songs;

public static partial class MusicContentsDataControl
{
    /// <summary>One photo or video, and the mission that unlocks it.</summary>
    public sealed class Data(MusicContentsData model)
    {
        public short Code => model.code;
        public short TabCode => model.tabCode;

        /// <summary>A <see cref="MusicContentInfo.Type"/>.</summary>
        public short Type => model.type;
        public bool IsVideo => Type == (short)MusicContentInfo.Type.Video;
        public short OrderIndex => model.contentsOrderIndex ?? 0;
        public string ContentName => TextOr(model.contentsName, $"#Content Name {OrderIndex}");

        /// <summary>
        /// -1 stands for a row that names no condition; MissionValue does the same.
        /// </summary>
        public short MissionConditionCode => model.conditionCode ?? -1;
        public short MissionValue => model.value ?? -1;
        public string MissionDesc => TextOr(model.descLocale, $"#Mission Desc {OrderIndex}");

        /// <summary>The in-app link of the mission's shortcut button.</summary>
        public string? URI => model.uri;

        public Term DisplayTerm { get; } = model.ToTerm();
        public DateTime StartAt => DisplayTerm.StartAt;
        public DateTime EndAt => DisplayTerm.EndAt;

        /// <summary>
        /// The path is built on first read and kept. A null result is not kept, so a row without an
        /// image is tested again on each read.
        /// </summary>
        public WWWFile.DownloadPath? PreviewImage => field ??= string.IsNullOrEmpty(model.previewImage)
            ? null
            : ToObscuredImagePath(model.previewImage, PATH_FOLDER_IMAGE_MUSICCONTENT, $"{Code}", "_pi");

        /// <summary>
        /// The empty name is ruled out first, so neither path builder is called without one. A type
        /// other than video or picture has no resource.
        /// </summary>
        public WWWFile.DownloadPath? ContentResource => field ??= (MusicContentInfo.Type)Type switch
        {
            _ when string.IsNullOrEmpty(model.contentsResource) => null,
            MusicContentInfo.Type.Video => ToObscuredVideoPath(model.contentsResource, PATH_FOLDER_VIDEO_MUSICCONTENT, $"{Code}", "_cr"),
            MusicContentInfo.Type.Picture => ToObscuredImagePath(model.contentsResource, PATH_FOLDER_IMAGE_MUSICCONTENT, $"{Code}", "_cr"),
            _ => null,
        };

        public bool ContentIsInstalled => WWWFile.DownloadPathExists(ContentResource);

        /// <summary>
        /// The caller passes the time, so that one refresh can judge all contents by the same
        /// moment.
        /// </summary>
        public bool IsDisplayed(DateTime now) => DisplayTerm.Contains(now);
    }
}
