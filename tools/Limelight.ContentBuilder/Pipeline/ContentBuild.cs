/*
 * Brings the output folder up to date by running only jobs whose key neither the folder's ledger
 * nor the cache knows. Run takes the stages in order, and RunStage first plans all steps on the
 * calling thread, then hands the pending jobs to parallel workers, which store their files through
 * RunJob. Content mistakes pass through Collect into one bag, and a stage that leaves any there is
 * the last to run. The counters and the bag are not reset, so an instance serves a single Run.
 */
using System.Collections.Concurrent;

namespace Limelight.ContentBuilder;

/// <summary>
/// One run of the builder: plans the steps' jobs stage by stage and runs, in parallel, those whose results are not at hand.
/// </summary>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string cacheFolder)
{
    readonly JobCache cache = new(cacheFolder);
    readonly ConcurrentBag<ContentException> errors = [];
    int made, written, unchanged;

    public BuildReport Run(IReadOnlyList<ContentStep> steps)
    {
        // Taken before the OutputFolder is created, because its constructor reads the ledger that
        // another build might be rewriting.
        using var turn = SafeFile.Lock(Path.Combine(outputFolder, ".lock"));
        var output = new OutputFolder(outputFolder);

        // A later stage would only report the files that a failed job did not make.
        foreach (var stage in steps.GroupBy(step => step.Stage).OrderBy(stage => stage.Key).TakeWhile(_ => errors.IsEmpty))
            RunStage(stage, output);

        output.Finish(isComplete: errors.IsEmpty);
        if (made > 0)
            cache.Prune();

        // Several jobs can read the same faulty source and report the same mistake.
        var distinct = errors.DistinctBy(error => (error.File, error.Line, error.Message));
        return new BuildReport(made, written - made, unchanged, [.. distinct.OrderBy(error => error.File).ThenBy(error => error.Line)]);
    }

    void RunStage(IEnumerable<ContentStep> steps, OutputFolder output)
    {
        // Hashes is a copy made at this point, so steps see the files of earlier stages but none
        // of their own.
        var context = new BuildContext(sourceFolder, output.Hashes);
        var pending = new List<(string Key, ContentJob Job)>();
        foreach (var step in steps)
        {
            var code = step.HashCode();
            Collect(() =>
            {
                foreach (var job in step.Plan(context))
                {
                    // A change to the step's code, the job's name or any input gives a new key,
                    // which the ledger cannot match.
                    var key = Hashes.Of([step.GetType().Name, code, job.Name, .. job.Inputs]);
                    if (output.TryKeep(key, job.Name))
                        unchanged++;
                    else
                        pending.Add((key, job));
                }
            });
        }

        // Jobs differ a thousandfold in length, so workers take them one at a time.
        Parallel.ForEach(
            Partitioner.Create(pending, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            item => Collect(() => RunJob(item.Key, item.Job, output)));
    }

    void RunJob(string key, ContentJob job, OutputFolder output)
    {
        // A cache hit skips Make and so leaves made alone: 10 jobs written with 7 made are
        // reported as 3 cached.
        foreach (var file in job.IsExpensive ? cache.GetOrMake(key, Make) : Make())
            output.Write(key, job.Name, file);
        Interlocked.Increment(ref written);

        IReadOnlyList<ContentFile> Make()
        {
            // Runs a lazy sequence to its end, so a mistake in it surfaces before the job is
            // counted or cached.
            ContentFile[] files = [.. job.Make()];
            Interlocked.Increment(ref made);
            return files;
        }
    }

    /// <summary>
    /// Unpacks the aggregates that Mistakes throws, so each mistake is listed by itself. An
    /// aggregate that holds any other kind of exception is not caught and ends the build.
    /// </summary>
    void Collect(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            errors.Add(error);
        }
        catch (AggregateException several) when (several.Flatten().InnerExceptions.All(error => error is ContentException))
        {
            foreach (var error in several.Flatten().InnerExceptions)
                errors.Add((ContentException)error);
        }
    }
}
