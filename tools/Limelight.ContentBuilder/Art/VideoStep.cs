using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Limelight.ContentBuilder.Art;

/// <summary>
/// Films the videos of art/videos: each is a picture of the art, drawn by a part as a picture recipe is, under slowly swaying stage
/// light, encoded by the system's ffmpeg program as VP9 in WebM. The motion comes round in the video's length, so it loops without a
/// seam. A machine without ffmpeg makes no videos, and tables that name one leave it out, so the game shows the stills instead.
/// </summary>
public sealed partial class VideoStep : ContentStep
{
    const string Folder = "art/videos";
    const int FramesPerSecond = 24;

    static readonly Lazy<string?> programVersion = new(FindProgram);

    /// <summary>Whether this machine can make videos.</summary>
    public static bool IsAvailable => programVersion.Value is not null;

    public override IEnumerable<ContentJob> Plan(BuildContext context)
    {
        if (!IsAvailable)
            return [];
        var parts = new PartLibrary(context);
        var jobs = new List<ContentJob>();
        var mistakes = new Mistakes();
        mistakes.ForEach(context.Sources(Folder, ".csv").SelectMany(file => CsvRow.Read(file)), row => jobs.Add(Plan(parts, row)));
        mistakes.ThrowIfAny();
        return jobs;
    }

    static ContentJob Plan(PartLibrary parts, CsvRow row)
    {
        var file = row["file"];
        if (!FileForm().IsMatch(file))
            throw row.Error("The file column must name a .webm file under builtin/ or cdn/.");
        var part = parts.Find(row["part"]) ?? throw row.Error($"There is no part \"{row["part"]}\".");
        var film = new Film(
            Size(row),
            double.TryParse(row["seconds"], System.Globalization.CultureInfo.InvariantCulture, out var seconds) && seconds is > 0 and <= 10
                ? seconds
                : throw row.Error("The seconds column must give the video's length, up to 10."),
            Colour(row, "light", "#FF4FA3"),
            Colour(row, "glow", "#3DE0FF"));
        var parameters = row.Columns.Where(pair => pair.Cell != "").ToDictionary(pair => pair.Column, pair => pair.Cell);
        var drawing = new Drawing(parts, part, parameters, (_, message) => row.Error(message));
        return new ContentJob($"{row.File.Path}:{file}", [.. drawing.Inputs, programVersion.Value!],
            () => [new ContentFile(file, Encode(row, film, Picture(drawing, film)))]);
    }

    /// <summary>What moves in a video: its size and length, and the two colours of its lights.</summary>
    sealed record Film((int Width, int Height) Size, double Seconds, SKColor Light, SKColor Glow)
    {
        public int FrameCount => (int)Math.Round(Seconds * FramesPerSecond);
    }

    static SKBitmap Picture(Drawing drawing, Film film)
    {
        // Drawn as large as the video at its closest, so that the zoom stays sharp.
        var (width, height) = ((int)(film.Size.Width * 1.14f), (int)(film.Size.Height * 1.14f));
        var png = Rasteriser.ToPng(drawing.Compose(), (width, height)) ?? throw drawing.Error("The picture has no size or cannot be drawn.");
        return SKBitmap.Decode(png);
    }

    static byte[] Encode(CsvRow row, Film film, SKBitmap picture)
    {
        var output = Path.Combine(Path.GetTempPath(), $"limelight-video-{Guid.NewGuid():N}.webm");
        var (width, height) = film.Size;
        var arguments = $"-v error -y -f rawvideo -pix_fmt rgba -s {width}x{height} -r {FramesPerSecond} -i - " +
            "-c:v libvpx-vp9 -deadline realtime -cpu-used 8 -b:v 0 -crf 36 -row-mt 0 -threads 1 -g 48 -pix_fmt yuv420p -an " +
            $"-fflags +bitexact -flags:v +bitexact \"{output}\"";
        var start = new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true, RedirectStandardError = true };
        try
        {
            using var encoder = Process.Start(start) ?? throw row.Error("ffmpeg did not start.");
            var errors = encoder.StandardError.ReadToEndAsync();
            using (var frame = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
            using (var canvas = new SKCanvas(frame))
            {
                var input = encoder.StandardInput.BaseStream;
                for (var i = 0; i < film.FrameCount; i++)
                {
                    DrawFrame(canvas, picture, film, (double)i / film.FrameCount);
                    input.Write(frame.GetPixelSpan());
                }
                input.Close();
            }
            encoder.WaitForExit();
            if (encoder.ExitCode != 0)
                throw row.Error($"ffmpeg could not encode the video: {errors.Result.Trim()}");
            return File.ReadAllBytes(output);
        }
        finally
        {
            File.Delete(output);
            picture.Dispose();
        }
    }

    /// <param name="phase">How far through the loop, from 0 to 1.</param>
    static void DrawFrame(SKCanvas canvas, SKBitmap picture, Film film, double phase)
    {
        var (width, height) = film.Size;
        var turn = (float)(phase * Math.Tau);
        canvas.Clear(SKColors.Black);

        // The picture breathes in and out and drifts a little from side to side.
        // Even at its smallest it is wide enough for the drift, so no edge ever shows.
        var zoom = 1.1f + 0.04f * MathF.Sin(turn);
        var drift = new SKPoint(0.02f * width * MathF.Sin(turn), 0.012f * height * MathF.Cos(turn));
        var shown = SKRect.Create(width * zoom, height * zoom);
        shown.Offset((width - shown.Width) / 2 + drift.X, (height - shown.Height) / 2 + drift.Y);
        using (var image = SKImage.FromBitmap(picture))
            canvas.DrawImage(image, shown, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));

        using var light = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus };
        for (var beam = 0; beam < 4; beam++)
        {
            var colour = beam % 2 == 0 ? film.Light : film.Glow;
            var lamp = new SKPoint(width * (0.12f + 0.25f * beam), -height * 0.08f);
            var angle = (beam - 1.5f) * 0.22f + 0.2f * MathF.Sin(turn + beam * 1.7f);
            var reach = height * 1.3f;
            var (sin, cos) = MathF.SinCos(angle);
            var end = new SKPoint(lamp.X + sin * reach, lamp.Y + cos * reach);
            var across = new SKPoint(cos * height * 0.16f, -sin * height * 0.16f);
            using var outline = new SKPathBuilder();
            outline.MoveTo(lamp);
            outline.LineTo(end.X - across.X, end.Y - across.Y);
            outline.LineTo(end.X + across.X, end.Y + across.Y);
            outline.Close();
            using var path = outline.Detach();
            light.Shader = SKShader.CreateLinearGradient(lamp, end,
                [colour.WithAlpha(110), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, light);
        }

        light.Shader = null;
        for (var mote = 0; mote < 40; mote++)
        {
            var x = Scatter(mote, 1) * width + 12 * MathF.Sin(turn * 2 + mote);
            var rise = (Scatter(mote, 2) + (float)phase) % 1;
            var y = height * (1.05f - 1.1f * rise);
            light.Color = (mote % 2 == 0 ? film.Light : film.Glow).WithAlpha((byte)(160 * MathF.Sin(rise * MathF.PI)));
            canvas.DrawCircle(x, y, 1.2f + 1.8f * Scatter(mote, 3), light);
        }
    }

    /// <summary>A number from 0 to 1 that looks random and is the same in every frame.</summary>
    static float Scatter(int index, float salt) => MathF.Abs(MathF.Sin(index * 12.9898f + salt * 78.233f) * 43758.547f) % 1;

    static (int, int) Size(CsvRow row) => SizeForm().Match(row["size"]) is { Success: true, Groups: var groups }
        && int.Parse(groups[1].Value) is var width && int.Parse(groups[2].Value) is var height && width % 2 == 0 && height % 2 == 0
            ? (width, height)
            : throw row.Error($"\"{row["size"]}\" is not an even size such as 640x360.");

    static SKColor Colour(CsvRow row, string column, string fallback) =>
        SKColor.TryParse(row[column] is "" ? fallback : row[column], out var colour) ? colour : throw row.Error($"\"{row[column]}\" is no colour.");

    static string? FindProgram()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("ffmpeg", "-version") { RedirectStandardOutput = true });
            var version = probe?.StandardOutput.ReadLine();
            probe?.WaitForExit();
            return probe?.ExitCode == 0 ? version : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    [GeneratedRegex(@"^([1-9]\d{1,3})x([1-9]\d{1,3})$")]
    private static partial Regex SizeForm();

    [GeneratedRegex(@"^(builtin|cdn)/[a-z0-9_/-]+\.webm$")]
    private static partial Regex FileForm();
}
