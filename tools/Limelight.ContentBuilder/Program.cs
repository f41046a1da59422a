/*
 * Runs one build from the command line and prints its mistakes and counts; the exit code is 0 for
 * a clean build, 1 for mistakes in the sources and 2 for wrong arguments.
 */
using System.Diagnostics;
using Limelight.ContentBuilder;

if (args is not [var sources, var output])
{
    Console.Error.WriteLine("Usage: Limelight.ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER");
    return 2;
}

var watch = Stopwatch.StartNew();
// Only content mistakes reach the report; other exceptions end the process.
var report = new ContentBuild(sources, output, JobCache.DefaultFolder).Run(ContentStep.FindAll());

// This is the form that MSBuild and editors recognise.
foreach (var error in report.Errors)
    Console.Error.WriteLine($"{Path.GetFullPath(Path.Combine(sources, error.File))}({error.Line}): error CONTENT: {error.Message}");

Console.WriteLine(
    $"Content: {report.Made} made, {report.Cached} from the cache, {report.Unchanged} unchanged, {watch.ElapsedMilliseconds} ms");
return report.Errors.Count == 0 ? 0 : 1;
