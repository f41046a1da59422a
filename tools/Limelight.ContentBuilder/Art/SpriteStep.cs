namespace Limelight.ContentBuilder.Art;

/// <summary>The vector sprites of the interface. They stay SVG, because the game draws them at the window's real scale.</summary>
public sealed class SpriteStep : ContentStep
{
    public override IEnumerable<ContentJob> Plan(BuildContext context)
    {
        var parts = new PartLibrary(context);
        foreach (var file in context.Sources("art/ui", ".svg"))
        {
            var drawing = new Drawing(parts, file, new Dictionary<string, string>(), file.Error);
            yield return new ContentJob(file.Path, drawing.Inputs, () =>
                [ContentFile.FromText("builtin/" + file.PathBelow("art"), drawing.Compose().ToString())])
            {
                IsExpensive = false,
            };
        }
    }
}
