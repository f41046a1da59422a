/*
 * Works in two roles: without --batch it selects shots, splits them into batches and makes the
 * contact sheets; with --batch it only takes the named pictures. TakeAll starts this same command
 * once per batch through TakeInChild, and the child's exit code tells whether its batch was sound.
 * A lone batch is taken in this process instead. The sheets are drawn once all batches have ended,
 * from the pictures found in the folder.
 */
using Limelight.Desktop;

namespace Limelight.Workbench;

/// <summary>Takes a picture of every template, and reports what is wrong with each.</summary>
sealed class GalleryCommand : IWorkbenchCommand
{
    const string BatchOption = "--batch";
    const int ShotsPerBatch = 24;

    static readonly TimeSpan timeLimit = TimeSpan.FromMinutes(5);

    public string Name => "gallery";

    public string Usage => """
        DIR [--only PART,PART] [--size WxH] [--language CODE]
              Writes a picture of every template whose name holds a PART, and contact sheets. Fails on a broken screen.
        """;

    public int Run(CommandLine line)
    {
        var (only, batch, language) = (line.Text("--only")?.Split(','), line.Text(BatchOption)?.Split(','), line.Text("--language"));
        var (width, height) = line.Size("--size") ?? (Screen.DesignWidth, Screen.DesignHeight);
        var folder = Path.GetFullPath(line.Operand("The folder"));
        line.RefuseRest();
        var options = new DriverOptions { Width = width, Height = height, Language = language };
        var shots = Shot.FindAll();
        // Names must match exactly here, and --only plays no part, as the parent has already
        // chosen.
        if (batch is not null)
            return Studio.TakeAll([.. shots.Where(shot => batch.Contains(shot.Name))], options, folder) ? 0 : 1;

        // Without --only the comparison is null == false, which is false, so every shot stays.
        shots.RemoveAll(shot => only?.Any(part => shot.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) == false);
        if (shots.Count == 0)
            throw new UsageException("No template or sample has such a name.");
        return TakeAll(shots, options, folder) ? 0 : 1;
    }

    bool TakeAll(List<Shot> shots, DriverOptions options, string folder)
    {
        Directory.CreateDirectory(folder);
        // Old pictures go first, because File.Exists later decides which shots count as taken.
        foreach (var shot in shots)
            File.Delete(Path.Combine(folder, shot.FileName));

        // A shot that opens itself is part of its own key and so gets a batch alone; the rest are
        // grouped by need. Fifty such shots of one need make batches of 24, 24 and 2.
        Shot[][] batches =
            [.. shots.GroupBy(shot => (shot.Needs, Alone: shot.OpensItself ? shot : null)).SelectMany(same => same.Chunk(ShotsPerBatch))];
        // Counting the failures, rather than stopping at the first, lets every batch run and
        // report.
        var isSound = batches is [var single]
            ? Studio.TakeAll(single, options, folder)
            : batches.AsParallel().Count(batch => !TakeInChild(batch, options, folder)) == 0;

        var taken = shots.FindAll(shot => File.Exists(Path.Combine(folder, shot.FileName)));
        var sheets = ContactSheets.Write(taken, folder);
        var verdict = isSound ? "no faults" : "FAULTS, see above";
        Console.WriteLine($"{taken.Count} pictures and {sheets} contact sheets in {folder}: {verdict}");
        return isSound;
    }

    bool TakeInChild(Shot[] batch, DriverOptions options, string folder)
    {
        string[] language = options.Language is { } code ? ["--language", code] : [];
        var names = string.Join(',', batch.Select(shot => shot.Name));
        var child = ChildProcess.Run([Name, folder, BatchOption, names, "--size", $"{options.Width}x{options.Height}", .. language],
            timeLimit);
        Console.Write(child.Output + child.Errors);
        return child.ExitCode == 0;
    }
}
