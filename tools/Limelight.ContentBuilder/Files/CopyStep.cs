/*
 * Plans one cheap job per file under builtin and cdn, keyed by the file's hash, that outputs its
 * bytes unchanged.
 */
namespace Limelight.ContentBuilder.Files;

/// <summary>Files that ship as they are written.</summary>
public sealed class CopyStep : ContentStep
{
    public override IEnumerable<ContentJob> Plan(BuildContext context) =>
        context.Sources("builtin").Concat(context.Sources("cdn"))
            .Select(file => new ContentJob(file.Path, [file.Hash], () => [new ContentFile(file.Path, file.Bytes)]) { IsExpensive = false });
}
