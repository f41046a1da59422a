/*
 * Lists the state of every content row and turns a receivable content into one the player has.
 * Unlocking needs an entry in States, which claiming the content's mission adds.
 */
namespace Limelight.LocalServer;

public static partial class AccountCommands
{
    public static List<MusicContentInfo> GetUserMusicContentsStatus(Call call) =>
        [.. call.Tables.Rows<MusicContentsData>().Select(call.State<SongContents>().InfoOf)];

    public static MusicContentInfo UnlockUserMusicContents(Call call, short contentsCode, short type)
    {
        var own = call.State<SongContents>();
        var content = call.Tables.Find<MusicContentsData>(contentsCode);
        // An unknown code gives null, which equals no type, so content is not null below.
        call.Require(content?.type == type, ResponseCode.NOT_EXISTS_MISSION);
        call.Require(own.States.ContainsKey(contentsCode), ResponseCode.INCOMPLETE_STATE);
        own.States[contentsCode] = MusicContentInfo.Status.Have;
        return own.InfoOf(content);
    }
}
