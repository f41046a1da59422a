namespace Limelight.Data;

/// <summary>What kind of failure ended a data load.</summary>
public enum ExceptionCode
{
    NetworkError,
    JsonParseError,
    FileException,
    DownloadFailed,
    UnzipFailed,
}
