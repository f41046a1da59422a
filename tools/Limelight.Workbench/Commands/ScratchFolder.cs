namespace Limelight.Workbench;

/// <summary>A fresh temporary folder that is deleted with all that is in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("limelight-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
