namespace Limelight.Assets;

// A download is written beside its file and then moved in, so that a file under its own name is always whole.
public static partial class WWWFile
{
    /// <summary>Returns a result code of <see cref="Storage"/>.</summary>
    public static int WriteBytes(string bakPath, string dest, byte[] contents) =>
        Write(bakPath, dest, done => Storage.WriteAllBytes(bakPath, contents, done));

    /// <inheritdoc cref="WriteBytes"/>
    public static int WriteString(string bakPath, string dest, string contents) =>
        Write(bakPath, dest, done => Storage.WriteAllText(bakPath, contents, done));

    static int Write(string bakPath, string dest, Action<Action<int>> writeFunc) =>
        Step("WWWFILE_FAILED_WRITE(DELETE):{0}, BACKPATH:{1}, DEST:{2}", bakPath, dest, done => Storage.Delete(bakPath, done))
        && Step("WWWFILE_FAILED_WRITE(WRITE):{0}, BACKPATH:{1}, DEST:{2}", bakPath, dest, writeFunc)
        && MoveForce(bakPath, dest)
            ? Storage.OK
            : Storage.ERROR_UNKNOWN;

    static bool MoveForce(string src, string dest) =>
        Step("WWWFILE_SWAP_FAILED(DELETE):{0}, SRC:{1}, DEST:{2}", src, dest, done => Storage.Delete(dest, done))
        && Step("WWWFILE_SWAP_FAILED(MOVE):{0}, SRC:{1}, DEST:{2}", src, dest, done => Storage.Move(src, dest, done));

    static bool Step(string warning, string src, string dest, Action<Action<int>> operation)
    {
        var code = Storage.OK;
        operation(result => code = result);
        if (code != Storage.OK)
            DebugX.LogWarning(warning, code, src, dest);
        return code == Storage.OK;
    }
}
