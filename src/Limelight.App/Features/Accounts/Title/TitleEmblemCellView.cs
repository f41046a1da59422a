namespace Limelight.Features.Accounts;

/// <summary>One emblem of the title's strip.</summary>
public sealed class TitleEmblemCellView : ListCell
{
    internal RawImage image = null!;

    protected override void OnDestroyed()
    {
        image.OrNull()?.Texture = null;
        image = null!;
    }
}
